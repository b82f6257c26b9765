/*
 * Draws one difficulty and starts its runs, while its panel keeps the count of plays, the rewards
 * and the chosen level. AddTo ties the card to its panel and builds the widgets that the Setup
 * methods fill. A press on the button goes through Select to the panel's Play, which checks the
 * plays left again before it loads the scene.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One difficulty of a daily mode: its rule, its rewards, the plays left and a button named "Play" and the difficulty.</summary>
public abstract class DailyModeCard : LevelCard
{
    /// <summary>
    /// Indexed by the number of the GameLevel and used in text and picture keys, so the order must
    /// follow the enum, and a fourth level would need a fourth entry.
    /// </summary>
    private static readonly string[] Grades = ["easy", "normal", "hard"];

    private DailyModePanel panel = null!;
    private Label limitedNumber = null!;
    private Label describeText = null!;
    private RewardsList rewardsList = null!;
    private Button playButton = null!;

    private string Grade => Grades[(int)gameLevel];

    public override void Select() => panel.SelectLevel(this);

    /// <summary>Each card has its own play button, so none is ever marked as the chosen one.</summary>
    public override void Selected(bool value) => base.Selected(false);

    public void Play()
    {
        // The panel starts whichever level was chosen last, so this card's level has to be chosen
        // first.
        Select();
        panel.Play();
    }

    public void SetupLimitNumber()
    {
        var plays = panel.PlaysLeft(gameLevel);
        limitedNumber.Text = ModeEntry.PlaysText(plays);
        // With no plays left the button is dead, though the card still shows its rewards.
        playButton.Interactable = plays > 0;
    }

    public void SetupReward() => rewardsList.Setup(panel.Reward.GetGifts(gameLevel));

    public void LoadDescription() =>
        describeText.Text = $" {LanguageManager.GetText($"challenge_{Grade}_description")}\n";

    internal DailyModeCard AddTo(DailyModePanel owner)
    {
        // Set before the card is attached, since the rewards and the plays left are read through
        // it. The level must be set even earlier, as the picture's and the button's names use it.
        panel = owner;
        var card = owner.AddCard(ModeEntry.Width - 40, 240).With(this);
        AddTile(card, 190, 184, $"challenge_{Grade}").Pin(Anchor.Left, 24, 4);
        describeText = card.AddText("", 30, 420, 44).Body().Left().Pin(Anchor.TopLeft, 224, 22);
        rewardsList = card.AddRewardsList(400, 136).Pin(Anchor.BottomLeft, 230, 30);
        limitedNumber = card.AddText("", 30, 250).Ink().Pin(Anchor.TopRight, 22, 32);
        playButton = card.AddButton($"Play{gameLevel}", "play", Tone.Green, Play, 240, 112)
            .Pin(Anchor.BottomRight, 28, 40);
        return this;
    }

    /// <summary>
    /// Runs each time the card is shown again, so plays used up in the meantime are counted.
    /// </summary>
    protected override void OnEnable()
    {
        SetupReward();
        SetupLimitNumber();
    }

    protected override void OnStart() => LoadDescription();
}
