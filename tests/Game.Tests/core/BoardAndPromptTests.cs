/*
 * Drives the interface without a play scene: three boards, A to C, with popups, a tooltip, a
 * tutorial and flying icons over them. Each board carries a Spy that writes to the shared list
 * heard, so a test can check the order of notices as well as what is left on screen. Time is often
 * stopped, because the interface has to work while the game is paused.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The stack of boards, and the prompts over it.</summary>
public sealed class BoardAndPromptTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly TestGame game = new();
    private SceneInterface ui = null!;

    public BoardAndPromptTests() =>
        game.Load(scene =>
        {
            ui = SceneInterface.AddTo(scene);
            foreach (var name in new[] { "A", "B", "C" })
            {
                var page = ui.Boards.AddPage(name).With(new Spy(heard));
                page.AddFrame("ok", 800, page.CloseBoard).AddButton("Act", "ok", Tone.Green, () => heard.Add("act"));
            }
        });

    private static Board_UIs Boards => Board_UIs.Instance;
    /// <summary>
    /// Names come in child order, back to front. "CA" therefore shows that overlaying A moved it in
    /// front of C, though A was added first.
    /// </summary>
    private string Shown =>
        string.Concat(ui.Boards.Children.Where(board => board.IsActive).Select(board => board.Name));

    public void Dispose() => game.Dispose();

    /// <summary>Steps open (+), close (-) or overlay (^) a board; notices are a capital for begun and a small letter for closed.</summary>
    [Theory]
    [InlineData("+A +B -B", "ABabA", "A")]
    [InlineData("+A +B +A", "ABaAb", "A")]
    [InlineData("+A +B +B", "ABaBa", "B")]
    [InlineData("+A +B -A", "ABaaB", "B")]
    [InlineData("+C ^A -A", "CA", "CA")]
    [InlineData("+A +Z -B -A", "Aa", "")]
    public void Only_the_top_board_shows_and_each_is_told_as_it_comes_and_goes(
        string steps,
        string notices,
        string shown
    )
    {
        // In "+A +B -B" A begins; B begins and then A closes; B closes and then A begins again,
        // giving "ABabA". Names of no board or of one not open, such as Z and B in the last row,
        // change nothing.
        foreach (var step in steps.Split(' '))
        {
            Action<string> act = step[0] switch
            {
                '+' => Boards.OpenBoard,
                '-' => Boards.CloseBoard,
                _ => Boards.OpenBoarDontClose,
            };
            act(step[1..]);
        }

        Assert.Equal((notices, shown), (string.Concat(heard), Shown));
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_from_the_front_and_nothing_under_the_busy_overlay()
    {
        Boards.OpenBoard("A");
        Boards.OpenBoard("B");
        GameNotice.PushNotice("Hello");
        GameLayout.ShowProcess(true);
        // This press must be swallowed by the busy overlay. The later ones take the notice first
        // and board B only after it.
        game.Advance(1).Press(Key.Escape);
        Assert.True(Popup_UIs.IsPopupOpening());

        GameLayout.ShowProcess(false);
        game.Press(Key.Escape);
        Assert.Equal((false, "B"), (Popup_UIs.IsPopupOpening(), Shown));

        game.Press(Key.Escape);
        Assert.Equal("A", Shown);
    }

    [Fact]
    public void A_question_asked_by_the_answer_to_another_stays_up()
    {
        // The first question has to close before its answer runs; closing afterwards would take
        // down the second question that the answer has just opened.
        GameNotice.PushConfirm("First?", () => GameNotice.PushConfirm("Again?", null, () => heard.Add("no")));

        game.Advance(1).Click("Ok");
        Assert.True(game.Shows("Again?"));

        game.Click("Cancel");
        Assert.Equal(["no"], heard);
        Assert.False(Popup_UIs.IsPopupOpening());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(-5, -2)]
    public void A_tooltip_stays_on_screen_and_closes_only_on_a_touch_after_its_delay(float x, float shownAt)
    {
        Time.Scale = 0;
        var tooltip = Description.Show(new Vector2(x, 1), "Hint")!;
        // At 3 the board fits and stays. From 3.5 and -5 it is shifted 3 units towards the middle.
        Assert.Equal(shownAt, tooltip.board.Position.X, precision: 3);

        // The first tap comes before the delay is over and is ignored. The delay has to count real
        // time, as the scale is 0.
        game.Tap(default).Advance(5);
        Assert.True(tooltip.Entity.IsActive);

        game.Tap(default);
        Assert.False(tooltip.Entity.IsActive);
    }

    [Fact]
    public void A_tutorial_leaves_one_button_usable_and_afterwards_revives_none_that_was_disabled()
    {
        Boards.OpenBoard("A");
        game.Advance(1);
        var act = UiProbe.FindClickable("Act")!;
        // Switched off before the tutorial begins, so ActiveAll must remember to leave it off.
        UiProbe.FindClickable("Close")!.Interactable = false;
        GameNotice.PushNotice("In the way");

        UIActivateTutorial.SetLayer(act, 3);
        UIActivateTutorial.ActiveOnly(act);
        game.Advance(1);
        Assert.Equal([act], UiProbe.ClickableButtons());

        UIActivateTutorial.RemoveLayer(act);
        // This has to come before the click, because the notice's own close button was among those
        // the tutorial switched off.
        UIActivateTutorial.ActiveAll();
        game.Click("NoticePopup/Close");
        Assert.Equal([act], UiProbe.ClickableButtons());
    }

    [Fact]
    public void Every_flying_icon_lands_while_paused_and_is_used_again()
    {
        var effect = ui.Top.AddBox("Flights").Add(new BonusEffect { countSeed = 12 });
        var (from, to) = (ui.Main.AddBox("From"), ui.Main.AddBox("To").At(333, 777));
        var landed = 0;
        Time.Scale = 0;

        for (var flight = 0; flight < 2; flight++)
        {
            effect.Show(from, to, "ui/icons/gem", () => landed++);
            game.Advance(3);
        }

        // Two flights of 12 icons land 24 times, yet only 12 children exist, so the second flight
        // used the icons of the first.
        Assert.Equal((24, 12), (landed, effect.Entity.Children.Count));
    }

    private sealed class Spy(List<string> heard) : Component, IBoard
    {
        public void OnBegin() => heard.Add(Entity.Name);

        public void OnClose() => heard.Add(Entity.Name.ToLowerInvariant());
    }
}
