/*
 * Lets the player choose a hero to go on with and pay for the revival, or give up the run. Setup
 * fills the tiles and chooses the hero in play; each choice goes through Choose, which refreshes
 * price and buttons in SetupUI. The free, video and gem buttons all end in RebornAction, which
 * raises the counts, revives the chosen hero and closes the board. The counts live in three
 * places: GameDatas for the free revivals, GamePlay_Data for the run, and countReborns for the
 * price.
 */
namespace Swarmwake.Game.Run;

/// <summary>
/// Offers the fallen hero another life, as any hero the player owns: free the first two times ever, then for a video
/// once a run, or for gems at a price that grows with the lives that hero has had.
/// </summary>
public sealed class BoardReborn : RunBoard
{
    public const int maxReborn = 3;

    private const int FreeRevives = 2;
    /// <summary>
    /// Indexed by the lives the chosen hero has had, from 0 to 3. The price is looked up whenever a
    /// hero is chosen, so a hero with more lives than that must not be on offer.
    /// </summary>
    private static readonly int[] prices = [60, 60, 100, 160];

    /// <summary>The lives that each hero has had in this run.</summary>
    private readonly Dictionary<HeroID, int> countReborns = [];

    private Label countRebornText = null!;
    private Label priceText = null!;
    private Entity buttonWatchAds = null!;
    private Entity buttonFree = null!;
    private ElementStruct heroStruct = null!;
    private PreviewRenderer ren = null!;
    private HeroRebornItem? item;

    /// <summary>
    /// Falls back on the hero in play while no tile is chosen.
    /// </summary>
    private HeroDatabase Chosen => item?.database ?? InPlay;
    private int price => prices[countReborns.GetValueOrDefault(Chosen.heroID)];

    private static HeroDatabase InPlay => GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>().database;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardReborn));
        var board = page.Add<BoardReborn>();
        // The frame is given no close action: the player leaves by reviving or by giving up.
        var frame = page.AddFrame("reborn_title", 1380, null, tone: Tone.Green).At(0, 40);

        var stage = frame.AddWell(900, 500).Pin(Anchor.Top, 0, 110).Clipping();
        stage.AddRays(Palette.Green, 900);
        board.ren = stage.AddBox("Preview").At(0, -170).Scaled(1.7f).Add<PreviewRenderer>();
        RunHome.Current.AddGemCounter(stage.AddCounter("ui/icons/gem", 205).Pin(Anchor.TopRight, 22, 22).Entity);
        board.countRebornText = frame.AddBadge("", Tone.Red, 84).Pin(Anchor.Top, 0, 568).Caption();
        frame.AddLabel("reborn_choose", 38, 860).Light().Pin(Anchor.Top, 0, 680);
        // Five tiles of 150 with four gaps of 26 take 854 of the 900, and two rows take 326 of the
        // 330, so ten heroes fit.
        var heroes = frame.AddBox("Heroes", 900, 330).Pin(Anchor.Top, 0, 760).Grid(5, 26, centerLastRow: true);
        board.heroStruct = new ElementStruct(HeroRebornItem.Tile, heroes);

        // Wide enough for two buttons, 420 + 36 + 420 = 876. SetupUI never shows the free and the
        // video button together, so the gem button has at most one neighbour.
        var buttons = frame.AddBox("Buttons", 900, 150).Pin(Anchor.Bottom, 0, 74).Row(36);
        board.buttonFree = buttons
            .AddButton("Free", "free", "ui/icons/heart", Tone.Green, board.RebornFree, 420, 150)
            .OnKey(Key.Enter)
            .Entity;
        board.buttonWatchAds = buttons.AddVideoButton("Video", "reborn", board.RebornByAds, 420, 150).Entity;
        board.priceText = buttons.AddButton("Gems", null, Tone.Purple, board.Reborn, 420, 150).Caption();
        page.AddButton("GiveUp", "reborn_give_up", Tone.Slate, board.CancelReborn, 380, 110).At(0, -750);
    }

    /// <summary>
    /// Has to be called for an opening, since this board does not override OnBegin and would
    /// otherwise keep its old tiles and prices.
    /// </summary>
    public void Setup() => GenerateHeroes();

    public void SelectHero(HeroRebornItem item)
    {
        if (item.database.unlocked)
            Choose(item);
        else
            GameNotice.PushNotice(LanguageManager.GetText("notice_require_unlock_hero"));
    }

    public void SetupUI()
    {
        var isFree = GameDatas.CountReborn < FreeRevives;
        buttonFree.SetActive(isFree);
        // With both free revivals used, the first revival of a run offers video and gems, and the
        // next one gems alone. Whether a video is loaded is checked only here, so one that arrives
        // later shows at the next choice of hero.
        buttonWatchAds.SetActive(!isFree && GamePlay_Data.CountReborn == 0 && WatchAds.IsLoadedVideoRewarded());
        countRebornText.Text = $"{LanguageManager.GetText("reborn")} {GamePlay_Data.CountReborn + 1}/{maxReborn}";
        priceText.Text = $"{TextIcon.gem} {price}";
        ren.templates = Chosen.preview;
    }

    /// <summary>The mode's event tells of the try, so it is logged whether or not the purse held the price.</summary>
    public void Reborn()
    {
        GamePurchaser.UseGem(price, RebornAction);
        ModeEvents.Log("gem_reborn", dark: "play_gem_reborn");
    }

    public void RebornByAds() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            RebornAction();
            GameAnalytics.LogEventWatchVideo("reborn_hero");
            ModeEvents.Log("video_reborn", dark: "play_video_reborn");
        });

    public void RebornFree() => RebornAction();

    public void CancelReborn() => GamePlay_Controller.Instance.EndGame(false);

    /// <summary>
    /// The hero who starts the run has already had one life, so his revivals cost 60, 100 and 160.
    /// Another hero starts from 0 and costs 60, 60 and 100.
    /// </summary>
    protected override void OnCreate() => countReborns[GameSetup.heroSelected] = 1;

    private void GenerateHeroes()
    {
        heroStruct.Clear();
        // The old tile was just cleared away, so Choose must not try to take the highlight off it.
        item = null;
        foreach (var hero in ResourcesData.GetHeroDatabases())
        {
            var entry = heroStruct.Generate<HeroRebornItem>();
            // Must come before Choose, which needs the tile's hero for the price and would lose
            // its highlight to the reset in here.
            entry.Setup(hero);
            if (hero == InPlay)
                Choose(entry);
        }
    }

    private void Choose(HeroRebornItem entry)
    {
        item?.Select(false);
        item = entry;
        item.Select(true);
        SetupUI();
    }

    /// <summary>
    /// Each way of paying raises all the counts. A revival bought with gems thus uses up a free
    /// one, and a free one rules out the video for the rest of the run.
    /// </summary>
    private void RebornAction()
    {
        var heroID = Chosen.heroID;
        GameDatas.CountReborn++;
        GamePlay_Data.CountReborn++;
        countReborns[heroID] = countReborns.GetValueOrDefault(heroID) + 1;
        GamePlay_LoadCharacter.Instance.Revive(heroID);
        Close();
    }
}
