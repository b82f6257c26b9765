namespace Swarmwake.Game.Menu;

/// <summary>
/// Runs once as the menu starts: pushes every offer, gift and board that is due, and takes the player back to where a
/// side mode was launched. The checks run in one fixed order and each opens what it finds due; boards stack, so the
/// one opened last is seen first and closing it shows the one opened before. The chain alone moves the offers' pop
/// times and counts their pops.
/// </summary>
public sealed class GameMenu_Controller : Component
{
    private const int StageOfFirstReturn = 2;
    private const int StageOfRating = 6;
    private const int ShowsOfFirstHeroAlone = 4;
    private const int QuestsWorthShowing = 2;
    private const int ShortPauseHours = 1;
    private const int LongPauseHours = 4;

    private static bool KanikaIsOnOffer =>
        !GameDatas.IsActivateBoard(BoardID.saleHeroMegan) && GameDatas.IsActivateBoard(BoardID.saleHeroKanika);

    public static void Feedback() => Link.Open(Link.linkGame);

    protected override void OnStart()
    {
        AudioManager.PlayMusicStatic("menu_soundTrack");
        QuestData.CheckAll();

        PopSaleEquipment();
        PopDailyGift();
        PopSaleDrone();
        PopSaleHero();
        PopSaleHeroKanika();
        PopRate();
        PopQuest();
        // The side modes' own checks (PopArena, PopEndless, PopFightboss, PopTryHero, PopDarkDungeon, PopGoldMode)
        // stand beside their modes' definitions. Only the run's mode can match, so only the gold town's, which comes
        // after the reminder, needs its own place.
        var mode = ModeDefinition.Current;
        if (!mode.ReturnsAfterReminder)
            mode.ReturnToMenu();
        PopRemindUpgrade();
        if (mode.ReturnsAfterReminder)
            mode.ReturnToMenu();
    }

    private static void PopSaleEquipment()
    {
        if (
            GameDatas.StageCurrent >= GameDatas.stagePopSaleEquipment
            && TakeTurn(BoardID.saleEquipment, LongPauseHours)
        )
            OpenOffer(BoardID.saleEquipment);
    }

    private static void PopDailyGift()
    {
        if (GameDatas.StageCurrent >= StageOfFirstReturn && GameDatas.timeTargetDailyGift < Clock.Now)
            Open(nameof(BoardDailyGift));
    }

    private static void PopSaleDrone() => PopCountedOffer(BoardID.saleDrone);

    private static void PopSaleHero() => PopCountedOffer(HeroOnOffer());

    // Megan has the first shows to herself. After those the two take turns for as long as both are on offer, by the
    // shows of both together: Megan's count alone would stop at four once Celen's turns begin.
    private static BoardID HeroOnOffer()
    {
        var shows = GameDatas.GetCountPopBoard(BoardID.saleHeroMegan);
        var isCelensTurn =
            shows >= ShowsOfFirstHeroAlone
            && GameDatas.IsActivateBoard(BoardID.saleHeroCelen)
            && (shows + GameDatas.GetCountPopBoard(BoardID.saleHeroCelen)) % 2 == 0;
        return isCelensTurn || !GameDatas.IsActivateBoard(BoardID.saleHeroMegan)
            ? BoardID.saleHeroCelen
            : BoardID.saleHeroMegan;
    }

    // Kanika follows Megan, so it waits for no stage; it keeps no count.
    private static void PopSaleHeroKanika()
    {
        if (KanikaIsOnOffer && TakeTurn(BoardID.saleHeroKanika, ShortPauseHours))
            OpenOffer(BoardID.saleHeroKanika);
    }

    // The first time it is due only starts the clock, so that nobody is asked straight after a win; the time and the
    // count move on whether the board opened or not.
    private static void PopRate()
    {
        var wasDueBefore = GameDatas.GetTimePopBoard(BoardID.rate) != default;
        if (GameDatas.StageCurrent < StageOfRating || GameDatas.Ratinggame || !TakeTurn(BoardID.rate, LongPauseHours))
            return;
        if (wasDueBefore)
            OpenOffer(BoardID.rate);
        CountShow(BoardID.rate);
    }

    private static void PopQuest()
    {
        if (ResourcesData.GetQuestDatas().Count(quest => quest.canClaim && !quest.claimed) >= QuestsWorthShowing)
            Open(nameof(BoardQuest));
    }

    // Shown only from the second stage on; until then the flag stays set for a later start. Kanika may come with it
    // whatever her pop time, and her time is left as it is.
    private static void PopRemindUpgrade()
    {
        if (!GameDatas.remindUpgradeHero || GameDatas.StageCurrent < StageOfFirstReturn)
            return;
        Popup_UIs.OpenPopup<PopupRemindUpgrade>(nameof(PopupRemindUpgrade))?.Setup(null, GoToUpgrades);
        if (Rng.Game.Range(0, 2) == 0 && KanikaIsOnOffer)
            OpenOffer(BoardID.saleHeroKanika);
        GameDatas.remindUpgradeHero = false;
    }

    private static void GoToUpgrades()
    {
        var hero = ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!;
        if (GameDatas.Gold < hero.priceUpgrade || hero.isMaxLevel)
            Menu.Instance.SelectTab(MenuTab.Upgrade);
        else
            OpenHeroTab().ShowInfomation();
    }

    /// <summary>Shows the heroes' tab and gives its component.</summary>
    public static TabHeroes OpenHeroTab()
    {
        Menu.Instance.SelectTab(MenuTab.Heroes);
        return Menu.Instance.GetTab(MenuTab.Heroes).RequireInChildren<TabHeroes>();
    }

    // The drone and the hero offers wait for the same stage, and only while their offer stands.
    private static void PopCountedOffer(BoardID offer)
    {
        if (
            GameDatas.StageCurrent < GameDatas.stagePopBeginer
            || !GameDatas.IsActivateBoard(offer)
            || !TakeTurn(offer, ShortPauseHours)
        )
            return;
        OpenOffer(offer);
        CountShow(offer);
    }

    /// <summary>If the board is due, says so and puts its next turn off.</summary>
    private static bool TakeTurn(BoardID board, int pauseHours)
    {
        if (GameDatas.GetTimePopBoard(board) >= Clock.Now)
            return false;
        GameDatas.SetTimePopBoard(board, Clock.Now.AddHours(pauseHours));
        return true;
    }

    private static void CountShow(BoardID board) =>
        GameDatas.SetCountPopBoard(board, GameDatas.GetCountPopBoard(board) + 1);

    /// <summary>Opens again the board that a side mode was launched from.</summary>
    public static void Reopen(string board) => Open(board);

    /// <summary>Takes the player to the home tab, and leaves the side mode behind.</summary>
    public static void ReturnHome()
    {
        Menu.Instance.SelectTab(MenuTab.Home);
        GameSetup.gameMode = GameMode.none;
    }

    private static void Open(string board) => Board_UIs.Instance.OpenBoard(board);

    private static void OpenOffer(BoardID offer) => Open(MenuBoard.Showing(offer));
}
