/*
 * Presents a lost run, with its earnings and a choice between playing again and going home. AddTo
 * builds the page with an empty heading and keeps the label; Setup, called later with the run's
 * figures, writes the heading, shows the earnings and starts the bar. The earnings, the bar and
 * the replay come from ResultBoard.
 */
namespace Swarmwake.Game.Run;

/// <summary>Shows what a lost run still earned.</summary>
public sealed class BoardDefeat : ResultBoard
{
    private Label playedText = null!;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardDefeat), dim: 0.85f);
        var board = page.Add<BoardDefeat>();
        page.AddGlow(Palette.Red.WithAlpha(0.55f), 1200).At(0, 480);
        page.AddImage("run/hud/tombstone").At(0, 500).Scaled(1.7f).With(new PopIn(0.1f));

        var frame = page.AddFrame("defeat_title", 880, null, tone: Tone.Red).At(0, -120);
        board.playedText = frame.AddText("", 50, 880).Pin(Anchor.Top, 0, 100);
        board.AddEarnings(frame).Pin(Anchor.Top, 0, 186);
        frame.AddLabel("defeat_tip", 38, 820, 120).Light().Pin(Anchor.Top, 0, 500);
        var buttons = frame.AddBox("Buttons", 900, 140).Pin(Anchor.Bottom, 0, 64).Row(36);
        buttons.AddButton("PlayAgain", "run_play_again", "ui/icons/refresh", Tone.Orange, board.PlayAgain, 420, 140);
        buttons.AddButton("Continue", "continue", Tone.Green, board.Continue, 420, 140).OnKey(Key.Enter);
    }

    public override void OnBegin() => ModeEvents.Log("lose");

    public void Setup(DefeatInfo info)
    {
        playedText.Text = PlayedLine.Text;
        ShowEarnings(info);
        // The bar starts at once here, whereas BoardVictory waits for its opening animation to ask
        // for it.
        StartRoutine(IEFillBar(info));
        AudioManager.PlaySoundStatic("lose");
    }

    public void Continue() => GoHome();
}
