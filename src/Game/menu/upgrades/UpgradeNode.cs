/*
 * Gives the tree's nodes and specials their shared looks, button and purchase step. Build must run
 * first, because Setup switches the parts that it creates. Select, supplied by the subclass, leads
 * to the page's popup, which calls LevelUp once the price is paid. LevelUp moves the saved pointer
 * through Advance, and the events that follow bring the new states back through Setup.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One purchase in the upgrade tree: in colour once owned, outlined while it is the next, and grey before that.</summary>
public abstract class UpgradeNode : Component
{
    private const float Size = 164;
    private const float NextGrey = 0.8f;
    private const float LockedBrightness = 0.6f;

    public required GeneralUpgradeDatabase database;

    /// <summary>That of its row.</summary>
    public required int level;
    public UpgradeState state;
    public Entity ownObj = null!;
    public Entity highLightObj = null!;
    public Label shortDescribeText = null!;

    /// <summary>The face and the picture.</summary>
    public CustomImage[] icons = [];

    /// <summary>
    /// Searched upwards at each use, so it works only while the node sits under the page.
    /// </summary>
    public TabGeneralUpgrade board => Entity.RequireInParent<TabGeneralUpgrade>();

    public abstract Tone Tone { get; }

    public UpgradeState GetState() => state;

    public abstract void Select();

    public void LevelUp()
    {
        // The upgrade takes the number of its row instead of adding one: buying it in row 5 sets
        // 5.
        database.level = level;
        Advance();
        board.Celebrate(this);
    }

    /// <summary>
    /// Owned is in full colour, next is 0.8 grey at full brightness, and locked is fully grey and
    /// dimmed to 0.6.
    /// </summary>
    public void Setup(UpgradeState state)
    {
        this.state = state;
        ownObj.SetActive(state == UpgradeState.Owned);
        highLightObj.SetActive(state == UpgradeState.Next);
        foreach (var image in icons)
        {
            image.SetGrayScale(
                state switch
                {
                    UpgradeState.Owned => 0,
                    UpgradeState.Next => NextGrey,
                    _ => 1,
                }
            );
            image.SetBrightness(state == UpgradeState.Locked ? LockedBrightness : 1);
        }
    }

    /// <summary>Gives the node its looks and makes it a button.</summary>
    public void Build()
    {
        this.Sized(Size, Size).AsButton(Entity.Name, Select);
        // The outline and the arrow are children of the glow, so switching this one entity shows
        // or hides all three.
        highLightObj = this.AddGlow(Palette.Yellow, Size * 2).With(new Sway(1) { Grow = 0.03f }).Entity;
        highLightObj.AddBox("Outline", Size, Size).AddHighlight();
        highLightObj
            .AddIcon("ui/icons/down", 64)
            .At(0, 112)
            .Tinted(Palette.Yellow)
            .With(new Sway(0.8f) { Move = new(0, 7) });
        icons =
        [
            this.AddBox("Face", Size, Size).Add(new CustomImage { Sprite = Tone.Face() }),
            this.AddBox("Icon", 120, 120).At(0, 12).Add(new CustomImage { Sprite = database.icon }),
        ];
        var value = database.GetShortDescribe(level);
        var pill = this.AddPill(150, 48).Tinted(Palette.Ink).Pin(Anchor.Bottom, 0, -22);
        shortDescribeText = pill.AddText($"+{value}", 30, 140);
        // With an empty value the pill would show a bare plus sign, so it is hidden.
        pill.Entity.SetActive(value.Length > 0);
        ownObj = this.AddTick(52);
    }

    /// <summary>Moves the saved pointer on to the next purchase.</summary>
    protected abstract void Advance();
}
