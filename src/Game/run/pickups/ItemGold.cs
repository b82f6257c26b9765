namespace Swarmwake.Game.Run;

/// <summary>Gold for the run's purse. The modes without an end pay less for it.</summary>
public sealed class ItemGold : Item
{
    public required int gold;

    public override void Use()
    {
        GamePlay_Data.Gold += gold / ModeDefinition.Current.GoldDivisor;
        AudioManager.PlaySoundStatic("gold");
    }
}
