namespace Swarmwake.Game.Run;

/// <summary>A handful of the premium currency, saved at once.</summary>
public sealed class ItemGem : Item
{
    private const int Worth = 10;

    public override void Use()
    {
        GameDatas.Gem += Worth;
        AudioManager.PlaySoundStatic("gold");
    }
}
