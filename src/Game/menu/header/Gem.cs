namespace Swarmwake.Game.Menu;

/// <summary>The gem counter.</summary>
public sealed class Gem() : CurrencyCounter(EventID.GemChanged)
{
    private const int TestGold = 1000;

    /// <summary>With the test buttons on, the up arrow grants gold. Only the header's counter does, or a press would count twice.</summary>
    public bool grantsTestGold;

    protected override int Amount => GameDatas.Gem;

    protected override void OnUpdate()
    {
        if (grantsTestGold && Input.WasPressed(Key.Up) && GameSettings.TestButton)
            GameDatas.Gold += TestGold;
    }
}
