/*
 * Builds and fills the square tile for a hero or a drone. Both templates come from Tile and differ
 * only in name, tone and icon size. Setup then sets the picture and shows either the plate with
 * the level or the cover with the lock.
 */
namespace Swarmwake.Game.Online;

/// <summary>A hero or drone on a profile: with its level if the player owns it, else under a lock.</summary>
public sealed class CharacterProfileItem : Component
{
    public const float Size = 140;

    public static readonly Template Hero = Tile("HeroProfileItem", Tone.Blue, iconSize: Size);
    public static readonly Template Drone = Tile("DroneProfileItem", Tone.Cyan, iconSize: 108);

    public required Image preview;
    public required Label levelText;
    public required Entity lockedObj;

    public void Setup(Sprite icon, int level, bool locked)
    {
        preview.Sprite = icon;
        levelText.Text = locked ? "" : LanguageManager.Format("level_tight", level);
        // The label's parent is the plate that Tile put it in, so the whole plate disappears and
        // not just its text. The label has to remain a direct child of the plate for this to work.
        levelText.Entity.Parent!.SetActive(!locked);
        lockedObj.SetActive(locked);
    }

    private static Template Tile(string name, Tone tone, float iconSize) =>
        new(
            name,
            root =>
            {
                var tile = root.Sized(Size, Size).AddTile(tone, Size);
                // Shifts a smaller icon by a fifth of the room it leaves: (140 - 108) / 5 = 6.4
                // for a drone, and 0 for a hero, whose icon fills the tile.
                var preview = tile.AddIcon(null, iconSize).At(0, (Size - iconSize) / 5);
                var plate = tile.AddPill(108, 38).Pin(Anchor.Bottom, 0, -2);
                var level = plate.AddText("", 28, 104).Literal();
                // Only partly opaque, at 0.68, so the picture of a locked character can still be
                // made out beneath it.
                var cover = tile.AddImage(tone.Face()).Fill().Tinted(Palette.Ink.WithAlpha(0.68f));
                cover.AddIcon("ui/icons/lock", 56).Pin(Anchor.BottomRight, 4, 8);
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
