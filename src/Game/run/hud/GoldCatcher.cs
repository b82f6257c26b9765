namespace Swarmwake.Game.Run;

/// <summary>Shows the gold collected in the run.</summary>
public sealed class GoldCatcher(Label goldText) : Component
{
    public void OnGoldChanged() => goldText.Text = GamePlay_Data.Gold.ToGroupedNumber();

    protected override void OnStart() => GamePlay_Data.Instance.onGoldChanged += OnGoldChanged;
}
