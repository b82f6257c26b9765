namespace Swarmwake.Game.Run;

/// <summary>Draws every experience gem on the map to the hero.</summary>
public sealed class ItemMagnet : Item
{
    public static void DrawInEveryGem()
    {
        AudioManager.PlaySoundStatic("absorb");
        foreach (var gem in Scene.FindAll<ItemDiamond>())
            gem.Pick(GamePlay_LoadCharacter.Instance.hero);
    }

    public override void Use() => DrawInEveryGem();
}
