namespace Swarmwake.Game.Run;

/// <summary>Gold for the run's purse. The modes without an end pay less for it.</summary>
public sealed class ItemGold : Item
{
    public required int gold;

    public override void Use()
    {
        GamePlay_Data.Gold += GameSetup.gameMode switch
        {
            GameMode.arena => gold / 5,
            GameMode.endless => gold / 2,
            _ => gold,
        };
        AudioManager.PlaySoundStatic("gold");
    }
}
