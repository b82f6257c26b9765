namespace Swarmwake.Game.Run;

/// <summary>The pause screen: the talents taken so far, the settings that matter in a run, and the way out.</summary>
public sealed class BoardSummaryTalent : RunBoard
{
    private const float TileWidth = 196;
    private static readonly Template itemSource = new(
        "TalentSummaryTile",
        tile => TalentSummaryElement.Build(tile, TileWidth)
    );

    private ElementStruct itemObjs = null!;
    private Entity[] sockets = [];
    private Label titleText = null!;
    private Entity emptyHint = null!;
    private Entity buttonQuit = null!;

    public static void AddTo(Entity boards)
    {
        // Opened during a tutorial hint, it must not lie under the hint's shade.
        var page = boards.AddPage(nameof(BoardSummaryTalent)).With(new SortingOverride(Hand.ShadeOrder));
        var board = page.Add<BoardSummaryTalent>();
        var frame = page.AddFrame(null, 1330, board.Close, tone: Tone.Blue);
        board.titleText = frame.Caption();

        frame.AddLabel("pause_talents", 44, 860).Pin(Anchor.Top, 0, 104);
        var well = frame.AddCard(900, 450).Pin(Anchor.Top, 0, 172);
        var list = well.AddScrollList(880, 428, spacing: 12, columns: 4);
        board.sockets = [.. Enumerable.Range(0, BoardSelectTalent.TalentSlots).Select(_ => AddSocket(list.Content))];
        board.itemObjs = new ElementStruct(itemSource, list.Content.Entity);
        board.emptyHint = well.AddLabel("pause_no_talents", 38, 700, 200).Body().Entity;
        InGameSettings.AddTo(frame).Pin(Anchor.Top, 0, 656);

        var buttons = frame.AddBox("Buttons", 910, 130).Pin(Anchor.Bottom, 0, 64).Row(24);
        board.buttonQuit = buttons
            .AddButton("Quit", "run_quit", "ui/icons/home", Tone.Red, board.Quit, 443, 130)
            .Entity;
        buttons.AddButton("Resume", "run_resume", "ui/icons/play", Tone.Green, board.Close, 443, 130).OnKey(Key.Enter);
    }

    public override void OnBegin() => Setup();

    public void Setup()
    {
        var isStage = ModeDefinition.Current.IsCampaign;
        var difficulty = LanguageManager.GetText($"{GameSetup.gameLevel}").ToColor("F6FF2F");
        titleText.Text = isStage
            ? $"{LanguageManager.GetText("stage")} {GameSetup.stageSelected} ({difficulty})"
            : LanguageManager.GetText("pause");

        itemObjs.Clear();
        foreach (var (talent, level) in GamePlay_Data.GetTalents())
            itemObjs.Generate<TalentSummaryElement>().Setup(ResourcesData.GetTalentDatabase(talent)!, level);
        ShowRoomLeft(GamePlay_Data.GetTalents().Count);

        // A new player has no menu to go back to yet.
        buttonQuit.SetActive(!isStage || GameDatas.StageCurrent > 1);
    }

    /// <summary>Abandons the run: nothing of it is saved.</summary>
    public void Quit() => GoHome();

    private static Entity AddSocket(INode list)
    {
        var socket = list.AddBox("Socket", TileWidth, TalentSummaryElement.Height);
        socket.AddWell(144, 144, light: true).At(0, 20);
        return socket;
    }

    /// <summary>An empty socket follows the tiles for each further talent that the run may take.</summary>
    private void ShowRoomLeft(int taken)
    {
        emptyHint.SetActive(taken == 0);
        for (var i = 0; i < sockets.Length; i++)
        {
            sockets[i].SetActive(taken > 0 && i >= taken);
            sockets[i].SiblingIndex = int.MaxValue;
        }
    }
}
