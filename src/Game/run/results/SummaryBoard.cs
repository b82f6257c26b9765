/*
 * Builds the page of a score board and later writes a run's tally on it. AddTo creates the page,
 * its component, the hero picture, three lines and the button, and keeps the lines' labels in the
 * component. Show writes to those labels, so it works only on a board that AddTo has made.
 */
namespace Swarmwake.Game.Run;

/// <summary>The tally of a run that is played for a score: time, kills and gold.</summary>
public abstract class SummaryBoard : RunBoard
{
    private Label timeText = null!;
    private Label killText = null!;
    private Label goldText = null!;

    /// <summary>The menu reopens the mode's own board by itself.</summary>
    public void Continue() => LoadingManager.LoadScene(RunHome.Current.SceneName);

    protected static void AddTo<T>(Entity boards, string titleKey, Sprite banner, Tone tone)
        where T : SummaryBoard, new()
    {
        // The page is named after the class because GamePlay_Controller.Open looks for a board
        // under that name when it is given no other.
        var page = boards.AddPage(typeof(T).Name);
        var board = page.Add<T>();
        page.AddRays(Palette.Yellow, 1500).At(0, 300);
        var frame = page.AddFrame(titleKey, 0, null, tone: tone).Column(20).Padded(0, 56).FitHeight();
        frame.AddBox("Gap", 0, 30);
        // The height follows from the width to keep the banner's proportions: one of 600 by 300 is
        // drawn at 900 by 450.
        var picture = frame.AddImage(banner, 900, 900 * banner.Size.Y / banner.Size.X);
        var hero = picture.AddBox("Hero").Pin(Anchor.Bottom, 0, 24).Scaled(1.25f).Add<PreviewRenderer>();
        hero.templates = ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!.preview;
        board.timeText = AddLine(frame, "ui/icons/clock", 0);
        board.killText = AddLine(frame, "ui/icons/skull", 1);
        board.goldText = AddLine(frame, "ui/icons/gold", 2);
        frame.AddButton("Continue", "continue", Tone.Green, board.Continue, 460, 140).OnKey(Key.Enter);
    }

    protected void Show(TimeSpan time, long killed, int gold)
    {
        timeText.Text = $"{LanguageManager.GetText("time_complete")}: {time.Display()}";
        killText.Text = $"{LanguageManager.GetText("enemies_killed")}: {killed.ToGroupedNumber()}";
        goldText.Text = $"{LanguageManager.GetText("gold")}: {gold.ToGroupedNumber()}";
        AudioManager.PlaySoundStatic("spin_summary");
    }

    private static Label AddLine(Entity frame, Sprite icon, int place)
    {
        // Places 0, 1 and 2 hand PopIn 0.2, 0.35 and 0.5, which staggers the lines from top to
        // bottom.
        var card = frame.AddCard(900, 140).With(new PopIn(0.2f + place * 0.15f));
        card.AddIcon(icon, 90).Pin(Anchor.Left, 32, 4);
        return card.AddText("", 44, 710).Ink().Left().Pin(Anchor.Left, 148, 4);
    }
}
