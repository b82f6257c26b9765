namespace Swarmwake.Game.Run;

/// <summary>One ancient coin, saved at once.</summary>
public sealed class ItemAncientCoin : Item
{
    public override void Use()
    {
        GameDatas.AncientCoin++;
        AudioManager.PlaySoundStatic("gold");
    }
}
