namespace Swarmwake.Game.Run;

/// <summary>The pause screen: the talents taken so far, the settings that matter in a run, and the way out.</summary>
public sealed class BoardSummaryTalent : RunBoard
{
    private ElementStruct itemObjs = null!;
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
        var list = well.AddScrollList(880, 428, spacing: 12, columns: 5);
        board.itemObjs = new ElementStruct(TalentSummaryElement.Tile, list.Content.Entity);
        board.emptyHint = well.AddLabel("pause_no_talents", 38, 700, 200).Body().Entity;
        InGameSettings.AddTo(frame).Pin(Anchor.Top, 0, 656);

        var buttons = frame.AddBox("Buttons", 900, 140).Pin(Anchor.Bottom, 0, 64).Row(36);
        board.buttonQuit = buttons
            .AddButton("Quit", "run_quit", "ui/icons/home", Tone.Red, board.Quit, 420, 140)
            .Entity;
        buttons.AddButton("Resume", "run_resume", "ui/icons/play", Tone.Green, board.Close, 420, 140);
    }

    public override void OnBegin() => Setup();

    public void Setup()
    {
        var isStage = GameSetup.gameMode == GameMode.normal;
        var difficulty = LanguageManager.GetText($"{GameSetup.gameLevel}").ToColor("F6FF2F");
        titleText.Text = isStage
            ? $"{LanguageManager.GetText("stage")} {GameSetup.stageSelected} ({difficulty})"
            : LanguageManager.GetText("pause");

        itemObjs.Clear();
        foreach (var (talent, level) in GamePlay_Data.GetTalents())
            itemObjs.Generate<TalentSummaryElement>().Setup(ResourcesData.GetTalentDatabase(talent)!, level);
        emptyHint.SetActive(GamePlay_Data.GetTalents().Count == 0);

        // A new player has no menu to go back to yet.
        buttonQuit.SetActive(!isStage || GameDatas.StageCurrent > 1);
    }

    /// <summary>Abandons the run: nothing of it is saved.</summary>
    public void Quit() => GoHome();
}
