namespace Swarmwake.Game.Online;

/// <summary>What the rows of every ranking share: a place, a name, and a background that tells the podium and the player apart.</summary>
public abstract class RankedRow : Component
{
    public const float Width = 980;
    public const float Height = 136;

    private const int OwnBackground = 0;

    private const int Podium = 3;
    private const int OthersBackground = 4;

    public Label rankText = null!;
    public Label nameText = null!;

    /// <summary>The player's own row, places 1 to 3, and everybody else.</summary>
    public Entity[] backgrounds = [];

    /// <summary>Marks the player's own row, also on the podium.</summary>
    public Entity borderMineObj = null!;

    /// <summary>The list of a ranking, in a well of the given height.</summary>
    public static ScrollRectFixed AddList(Entity content, float top, float height) =>
        content.AddWell(Width + 44, height).Pin(Anchor.Top, 0, top).AddScrollList(Width + 44, height - 16, 12);

    /// <summary>Gold, silver and bronze for the podium.</summary>
    public static Tone ToneOf(int place) =>
        place switch
        {
            1 => Tone.Yellow,
            2 => Tone.Grey,
            3 => Tone.Orange,
            _ => Tone.Slate,
        };

    public void SetBackground(int index)
    {
        foreach (var (i, background) in backgrounds.Index())
            background.SetActive(i == index);
    }

    /// <summary>Builds the shared parts. The name starts <paramref name="nameLeft"/> pixels in.</summary>
    protected void BuildRow(Entity row, float nameLeft, float nameWidth, Action onClick)
    {
        Entity Face(Sprite sprite) => row.AddImage(sprite).Fill().Hidden().Entity;
        Entity OnPodium(int place) =>
            Face(ToneOf(place).Face()).AddImage($"online/marks/medal{place}").Pin(Anchor.Left, 14, 2).Entity.Parent!;

        row.Sized(Width, Height);
        backgrounds = [Face(Tone.Blue.Face()), OnPodium(1), OnPodium(2), OnPodium(3), Face(Tone.Slate.Face())];
        borderMineObj = row.AddHighlight().Fill(-6).Tinted(Palette.Cyan).Entity;
        rankText = row.AddText("", 44, 104).Literal().Pin(Anchor.Left, 18, 8);
        nameText = row.AddText("", 40, nameWidth).Literal().Left().Pin(Anchor.Left, nameLeft, 6);
        row.With(this).AsButton(row.Name, onClick);
    }

    protected void ShowPlace(int place, bool mine, string? playerName)
    {
        rankText.Text = $"{place}";
        nameText.ShowName(playerName);
        borderMineObj.SetActive(mine);
        SetBackground(
            place <= Podium ? place
            : mine ? OwnBackground
            : OthersBackground
        );
    }
}
