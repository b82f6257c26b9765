/*
 * Builds the hero trial's two cards and keeps the widgets that ShowHero and Redraw fill in later.
 * The bundle card layers its states: the claim button lies at the bottom, a grey block covers it
 * while the bundle is locked, and a cover over the whole card shows that the hero is owned. The
 * order in which they are added is therefore part of how the card works.
 */
namespace Swarmwake.Game.Menu;

// The hero's card above the bundle's.
public sealed partial class BoardEventTryHero
{
    /// <summary>
    /// 960 less 40 gives 920, the same width as the doorway cards of the other trials.
    /// </summary>
    private const float Width = ModeEntry.Width - 40;

    private Label heroName = null!;
    private PreviewRenderer preview = null!;
    private RewardsList rewardsList = null!;
    private Label goal = null!;
    private Label limitedPlay = null!;
    private Button buttonPlay = null!;
    private HeroInventoryItem heroInventoryItemSource = null!;
    private RewardsList bundleList = null!;
    private Label purchaseDescriptionTxt = null!;
    private Entity buttonPurchaseBlock = null!;
    private Entity Owner = null!;

    public static BoardEventTryHero AddTo(Entity panel)
    {
        // OnEnable redraws widgets of both cards, so both must be built before the board is first
        // enabled.
        var board = panel.Add<BoardEventTryHero>();
        board.AddHeroCard();
        board.AddBundleCard();
        return board;
    }

    private void AddHeroCard()
    {
        var card = this.AddCard(Width, 580);
        var stage = card.AddImage(Tone.Blue.Face(), 400, 526).Pin(Anchor.Left, 24, 4);
        stage.AddRays(Color.White, 400);
        preview = stage.AddBox("Preview").At(0, -170).Scaled(1.55f).Add<PreviewRenderer>();

        var column = card.AddBox("Details", 450, 530).Column(10).Pin(Anchor.Right, 26, 6);
        heroName = column.AddText("", 56, 440).Ink();
        GoalPill.AddTo(column, 440, out goal);
        column.AddLabel("rewards", 30, 440).Body();
        rewardsList = column.AddRewardsList(440, 140);
        limitedPlay = column.AddText("", 32, 440, 50).Ink();
        buttonPlay = column.AddVideoButton("TryHero", "hero_challenge_try", OnClickTryHero, 400, 120);
    }

    private void AddBundleCard()
    {
        var card = this.AddCard(Width, 480, dark: true);
        purchaseDescriptionTxt = card.AddText("", 34, 840, 100).Pin(Anchor.Top, 0, 22);
        var cell = card.Entity.AddChild(HeroInventoryItem.Cell).Scaled(1.2f).Pin(Anchor.BottomLeft, 76, 96);
        heroInventoryItemSource = cell.With(new UiGroup { BlocksPointer = false }).Require<HeroInventoryItem>();
        bundleList = card.AddRewardsList(380, 150).Pin(Anchor.BottomRight, 44, 196);
        var claim = card.AddVideoButton("UnlockHero", "claim", () => WatchAds.WatchRewardedVideo(Unlock), 380, 124);
        claim.Pin(Anchor.BottomRight, 44, 52);

        // It has the size and the pin of the claim button and is added after it, so while active
        // it hides the button and takes its taps.
        buttonPurchaseBlock = card.AddImage(Tone.Grey.Face(), 380, 124)
            .Pin(Anchor.BottomRight, 44, 52)
            .Blocking()
            .Entity;
        buttonPurchaseBlock.AddIcon("ui/icons/lock", 86).At(0, 5);
        // Added last and filling the card, so it also covers the claim button and the grey block
        // once ShowBannerExclusive switches it on.
        Owner = card.AddCard(0, 0, dark: true).Fill().Blocking().Entity;
        Owner.AddRays(Palette.Green, 440).At(0, 10);
        Owner.AddIcon(Tone.Cream.Disc(), 190).At(0, 84).AddIcon("ui/icons/check", 130).At(0, 6);
        Owner.AddRibbon("hero_challenge_owned", 620, Tone.Green).At(0, -96);
    }
}
