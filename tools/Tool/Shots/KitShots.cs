/*
 * Shows the start screen, prompts laid over it, and one page with samples of the interface
 * widgets. The prompt shots go through OverStart, which opens the start screen, triggers the
 * prompt and lets time pass; the widget page needs no game data and is built straight into an
 * empty scene by BuildSampler.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The start screen, the door, the common prompts, and a sampler of the widget kit.</summary>
internal static class KitShots
{
    public static IEnumerable<Shot> All()
    {
        yield return new("start", () => Start());
        // Loads the scene that is already open and stops after half a second instead of the usual
        // one, to catch the door on its way.
        yield return OverStart("start-door", () => LoadingManager.LoadScene("GameStart"), seconds: 0.5f);
        yield return OverStart("prompt-notice", GameNotice.PushNoticeNotEnoughAncientCoin);
        yield return OverStart("prompt-confirm", GameNotice.PushNoticeNotEnoughGem);
        yield return OverStart("prompt-busy", () => GameLayout.ShowProcess(true));
        yield return OverStart(
            "prompt-tooltip",
            () => Description.Show(new Vector2(3, 0), LanguageManager.GetText("coming_soon_describe"))
        );
        yield return new("kit", () => new TestGame().Load(BuildSampler).Advance(1));
    }

    private static TestGame Start() => new TestGame().Load("GameStart").Advance(1);

    /// <summary>
    /// The action runs after the start screen has had its second, because the prompts act on the
    /// scene that is open. Raise or lower the seconds to catch a different moment of the animation.
    /// </summary>
    private static Shot OverStart(string name, Action act, float seconds = 1) =>
        new(
            name,
            () =>
            {
                var game = Start();
                act();
                game.Advance(seconds);
            }
        );

    /// <summary>
    /// Stacks rows in one column in the order of the calls, so moving a block of code moves it on
    /// the page. A new widget can be added as another row.
    /// </summary>
    private static void BuildSampler(SceneBuilder scene)
    {
        var page = SceneInterface.AddTo(scene).Main;
        page.AddBackdrop();
        var column = page.AddFrame("rewards", 1660, page.Hide).AddBox("Column").Fill(45, 110, 45, 45).Column(26);
        // Each call appends a new row 900 wide to the column, and its children are laid side by
        // side with a gap of 20.
        Entity Row(float height) => column.AddBox("Row", 900, height).Row(20);

        var tabs = Row(100);
        // Both tabs share this group, and the first is switched on so that the selected and
        // unselected looks stand together.
        var group = new ToggleGroup();
        tabs.AddTab("First", "stage", group).IsOn = true;
        tabs.AddTab("Second", "rewards", group).AddDot();
        tabs.AddBadge(LanguageManager.GetText("talent_new"));

        var card = column.AddCard(900, 270);
        card.AddTile(Tone.Red, 200, "icons/talents/sawBlade").Pin(Anchor.Left, 30, 4);
        card.AddText(LanguageManager.GetText("name_talent_sawBlade"), 50, 600)
            .Ink()
            .Left()
            .Pin(Anchor.TopLeft, 260, 30);
        // The values fill the text's places in this order, so they have to match the talent's
        // description. The percentage carries its own size tag to show mixed sizes within one
        // text.
        var text = StatText.Fill(
            "describe_talent_sawBlade_level_1",
            StatText.AsTime(4),
            StatText.AsCount(3),
            $"<size=140%>{StatText.AsPercent(120)}</size>",
            StatText.AsTime(5)
        );
        card.AddText(text, 38, 600, 130).Body().Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 260, 105);

        var buttons = Row(130);
        buttons.AddButton("Play", "play", Tone.Green, null, 280);
        buttons.AddVideoButton("Video", "free", null, 300);
        // Turned off to show the disabled look beside the two enabled buttons.
        buttons.AddButton("Claim", "claim", Tone.Yellow, null, 280).Interactable = false;
        var prices = Row(130);
        // The price is written to the caption after the button is made; 1500 goes through the
        // short number format, while the counter below uses the grouped one.
        prices.AddPriceButton("Gold", "ui/icons/gold", null, width: 320).Caption().Text = 1500.ConvertToShortNumber();
        prices.AddPriceButton("Gem", "ui/icons/gem", null, "continue", 320, tone: Tone.Purple).Caption().Text = "30";
        prices.AddIconButton("Settings", "ui/icons/settings", Tone.Slate, null).AddHighlight();

        var meters = Row(90);
        meters.AddCounter("ui/icons/gold").Caption().Text = 12400.ToGroupedNumber();
        meters.AddBar(Tone.Cyan, 400, 48, out var fill);
        // The bar hands back its fill as a separate object, and that is what has to be set, here
        // to 0.6.
        fill.FillAmount = 0.6f;
        meters.AddSwitch("Switch").IsOn = true;
        column.AddSlider("Slider", 800).Value = 0.3f;
        column.AddField("Field", "loading", 800);

        var list = column.AddWell(900, 400).AddScrollList(900, 380, columns: 5).Fill(10);
        // Goes through the enum, so a tone added later turns up here by itself. Five columns wrap
        // the tiles into rows.
        foreach (var tone in Enum.GetValues<Tone>())
            list.Content.AddTile(tone, 150, "ui/icons/chest");
    }
}
