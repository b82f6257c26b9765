/*
 * Draws a hero's tile and passes a tap on to the board. The Tile template builds the parts, Setup
 * then gives the tile its hero, and the board alone decides whether a tap becomes a choice and
 * switches the highlight through Select(bool).
 */
namespace Swarmwake.Game.Run;

/// <summary>One hero in the revive board's list.</summary>
public sealed class HeroRebornItem : Component
{
    public static readonly Template Tile = new(
        "HeroRebornTile",
        tile =>
        {
            tile.Sized(150, 150).AddImage(Tone.Blue.Face()).Fill();
            var item = tile.Add(
                new HeroRebornItem
                {
                    icon = tile.AddIcon(null, 126).At(0, 4),
                    lockObj = tile.AddImage(Tone.Dark.Face()).Fill().Tinted(Color.White.WithAlpha(0.65f)).Entity,
                    selectedObj = tile.AddHighlight().Entity,
                }
            );
            // A child of the shade, so it shows and hides with it.
            item.lockObj.AddIcon("ui/icons/lock", 60).Pin(Anchor.BottomRight, 4, 8);
            tile.AsButton("Hero", item.Select);
        }
    );

    public required Image icon;
    public required Entity lockObj;
    public required Entity selectedObj;

    /// <summary>
    /// Null until Setup has run, which must therefore come before a tap can be handled.
    /// </summary>
    public HeroDatabase database { get; private set; } = null!;

    public void Setup(HeroDatabase database)
    {
        this.database = database;
        Entity.Name = $"{database.heroID}";
        icon.Sprite = database.icon;
        lockObj.SetActive(!database.unlocked);
        Select(false);
    }

    public void Select(bool value) => selectedObj.SetActive(value);

    /// <summary>
    /// Looks the board up among the parents, so a tile works only beneath a BoardReborn.
    /// </summary>
    public void Select() => Entity.RequireInParent<BoardReborn>().SelectHero(this);
}
