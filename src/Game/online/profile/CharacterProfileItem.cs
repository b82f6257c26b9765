namespace Swarmwake.Game.Online;

/// <summary>A hero or drone on a profile: with its level if the player owns it, else under a lock.</summary>
public sealed class CharacterProfileItem : Component
{
    public const float Size = 140;

    public static readonly Template Hero = Tile("HeroProfileItem", Tone.Blue);
    public static readonly Template Drone = Tile("DroneProfileItem", Tone.Cyan);

    public required Image preview;
    public required Label levelText;
    public required Entity lockedObj;

    public void Setup(Sprite icon, int level, bool locked)
    {
        preview.Sprite = icon;
        levelText.Text = locked ? "" : $"Lv.{level}";
        lockedObj.SetActive(locked);
    }

    private static Template Tile(string name, Tone tone) =>
        new(
            name,
            root =>
            {
                var tile = root.Sized(Size, Size).AddTile(tone, Size);
                var preview = tile.AddIcon(null, 112).At(0, 6);
                var cover = tile.AddImage(tone.Face()).Fill().Tinted(Palette.Ink.WithAlpha(0.68f));
                cover.AddIcon("ui/icons/lock", 56).Pin(Anchor.BottomRight, 4, 8);
                var level = tile.AddText("", 30, Size).Literal().Pin(Anchor.Bottom, 0, 2);
                root.Add(
                    new CharacterProfileItem
                    {
                        preview = preview,
                        levelText = level,
                        lockedObj = cover.Entity,
                    }
                );
            }
        );
}
