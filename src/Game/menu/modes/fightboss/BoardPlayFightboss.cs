/*
 * Lists the bosses on a page of their own, one row for each entry of the fight data, above a
 * footer with the plays left. AddTo builds the page and its row source, OnStart fills the rows,
 * and OnEnable rewrites the footer, because fights and refills change the count between visits.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The list of bosses to fight. They share the day's plays.</summary>
public sealed class BoardPlayFightboss : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardPlayFightboss),
        Tours = [("TabEndless Enter fightboss OpenBoardPlayFightboss", "BoardPlayFightboss/Close BoardEndless/Close")],
    };

    private ElementStruct elementStruct = null!;
    private Label plays = null!;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardPlayFightboss));
        var board = page.Add<BoardPlayFightboss>();
        var screen = page.AddScreen("mode_name_fightboss", page.CloseBoard);
        // The 110 is kept free for the footer, a strip 124 high that is pushed 12 past the bottom
        // edge.
        var list = screen.AddScrollList(0, 0).Fill(0, 0, 0, 110);
        board.elementStruct = new ElementStruct(FightbossLevelElement.Row, list.Content.Entity);
        var footer = screen.AddImage("ui/kit/strip", Screen.Width, 124).Pin(Anchor.Bottom, 0, -12);
        board.plays = footer.AddText("", 44, 800).At(0, 4);
    }

    public void Setup()
    {
        // Clearing first lets Setup run again without doubling the rows.
        elementStruct.Clear();
        foreach (var entry in ResourcesData.GetDataFightbosses())
            elementStruct.Generate<FightbossLevelElement>().Setup(entry);
    }

    protected override void OnEnable() => plays.Text = ModeEntry.PlaysText(GameDatas.FightBossEvent);

    protected override void OnStart() => Setup();
}
