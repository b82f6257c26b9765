/*
 * Shows the ranks as a row of badges inside a clipped window and slides that row to bring one rank
 * to the middle. AddTo builds one slot per rank in ascending order, OnCreate collects their
 * badges, and SetRank starts the routine that updates and then positions them.
 */
namespace Swarmwake.Game.Online;

/// <summary>The ladder of the ten ranks, slid so that the player's stands large in the middle.</summary>
public sealed class ArenaRankSort : Component
{
    public required Entity body;
    public required Label rankText;

    /// <summary>
    /// Position in the list gives the rank, index 0 being rank 1, so the slots must be added in
    /// rank order.
    /// </summary>
    private List<ArenaRankUI> arenaRankUIs = [];

    public static ArenaRankSort AddTo(Entity parent)
    {
        var ladder = parent.AddBox("Ladder", 1024, 340);
        ladder.AddImage("menu/banners/arena", 1024, 300).Pin(Anchor.Top).Tinted(Color.Hex("#b9b0e0"));
        var window = ladder.AddBox("Window", 1004, 280).Pin(Anchor.Top, 0, 8).Clipping();
        window.AddRays(Palette.Cream, 520);
        var body = window.AddBox("Body", 0, 250).Row(0).FitWidth();
        for (var rank = ArenaSetup.rankMin; rank <= ArenaSetup.rankMax; rank++)
            ArenaRankUI.AddTo(body.AddBox($"Rank{rank}", 205, 250));
        var plate = ladder.AddImage(Tone.Purple.Face(), 360, 84).Pin(Anchor.Bottom);
        return ladder.Add(new ArenaRankSort { body = body, rankText = plate.AddText("", 44, 320).At(0, 5) });
    }

    public void SetRank(int rank) => StartRoutine(IESetRank(rank));

    /// <summary>
    /// For rank 3, indexes 0 to 2 are unlocked, index 2 is highlighted and the others stay locked.
    /// A rank without a badge, such as 0, highlights none and leaves the row where it was.
    /// </summary>
    public IEnumerator<Wait> IESetRank(int rank)
    {
        foreach (var (index, badge) in arenaRankUIs.Index())
        {
            badge.Active(index < rank);
            badge.Highlight(index + 1 == rank);
            badge.SetRank(index + 1);
        }
        rankText.Text = ArenaAPI.GetRankTex(rank);

        yield return Wait.EndOfFrame;
        // The slot's position is read just below, so the layout has to be brought up to date
        // first.
        UiLayout.Arrange(body);
        if (arenaRankUIs.ElementAtOrDefault(rank - 1)?.Entity.Parent is { } slot)
            body.LocalPosition = body.LocalPosition with { X = -slot.LocalPosition.X };
    }

    protected override void OnCreate() => arenaRankUIs = Entity.GetAllInChildren<ArenaRankUI>();
}
