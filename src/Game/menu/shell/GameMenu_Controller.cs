namespace Swarmwake.Game.Menu;

/// <summary>
/// Runs once as the menu starts: pushes the offers and gifts that are due, and takes the player back to where a side
/// mode was launched. Boards stack, so the one opened last is seen first.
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
        PopArena();
        PopEndless();
        PopFightboss();
        PopTryHero();
        PopDarkDungeon();
        PopRemindUpgrade();
        PopGoldMode();
    }

    private static void PopSaleEquipment()
    {
        if (
            GameDatas.StageCurrent >= GameDatas.stagePopSaleEquipment
            && TakeTurn(BoardID.saleEquipment, LongPauseHours)
        )
            Open(nameof(BoardSaleEquipment));
    }

    private static void PopDailyGift()
    {
        if (GameDatas.StageCurrent >= StageOfFirstReturn && GameDatas.timeTargetDailyGift < Clock.Now)
            Open(nameof(BoardDailyGift));
    }

    private static void PopSaleDrone() => PopCountedOffer(BoardID.saleDrone, nameof(BoardSaleDrone));

    // Megan has the first shows to herself; after those the two take turns for as long as both are on offer.
    private static void PopSaleHero()
    {
        var shows = GameDatas.GetCountPopBoard(BoardID.saleHeroMegan);
        var isCelensTurn =
            shows >= ShowsOfFirstHeroAlone
            && GameDatas.IsActivateBoard(BoardID.saleHeroCelen)
            && (shows + GameDatas.GetCountPopBoard(BoardID.saleHeroCelen)) % 2 == 0;
        if (isCelensTurn || !GameDatas.IsActivateBoard(BoardID.saleHeroMegan))
            PopCountedOffer(BoardID.saleHeroCelen, nameof(BoardSaleHeroCelen));
        else
            PopCountedOffer(BoardID.saleHeroMegan, nameof(BoardSaleHeroMegan));
    }

    private static void PopSaleHeroKanika()
    {
        if (KanikaIsOnOffer && TakeTurn(BoardID.saleHeroKanika, ShortPauseHours))
            Open(nameof(BoardSaleHeroKanika));
    }

    // The first time it is due only starts the clock, so that nobody is asked straight after a win.
    private static void PopRate()
    {
        var wasDueBefore = GameDatas.GetTimePopBoard(BoardID.rate) != default;
        if (GameDatas.StageCurrent < StageOfRating || GameDatas.Ratinggame || !TakeTurn(BoardID.rate, LongPauseHours))
            return;
        if (wasDueBefore)
            Open(nameof(BoardRate));
        CountShow(BoardID.rate);
    }

    private static void PopQuest()
    {
        if (ResourcesData.GetQuestDatas().Count(quest => quest.canClaim && !quest.claimed) >= QuestsWorthShowing)
            Open(nameof(BoardQuest));
    }

    private static void PopArena() => Reopen(GameMode.arena, OuterBoards.Arena);

    private static void PopEndless() => Reopen(GameMode.endless, OuterBoards.PlayEndless);

    private static void PopFightboss() => Reopen(GameMode.fightboss, nameof(BoardPlayFightboss));

    private static void PopTryHero()
    {
        if (GameSetup.gameMode == GameMode.tryHero && TryHeroSetting.type == TryHeroType.inBoardHero)
        {
            GameSetup.gameMode = GameMode.none;
            OpenHeroTab().ShowHero(ResourcesData.GetHeroDatabase(GameSetup.heroTry)!);
        }
        ReturnHome(GameMode.tryHero);
    }

    private static void PopDarkDungeon() => ReturnHome(GameMode.darkDungeon);

    private static void PopRemindUpgrade()
    {
        if (!GameDatas.remindUpgradeHero || GameDatas.StageCurrent < StageOfFirstReturn)
            return;
        Popup_UIs.OpenPopup<PopupRemindUpgrade>(nameof(PopupRemindUpgrade))?.Setup(null, GoToUpgrades);
        if (Rng.Game.Range(0, 2) == 0 && KanikaIsOnOffer)
            Open(nameof(BoardSaleHeroKanika));
        GameDatas.remindUpgradeHero = false;
    }

    private static void PopGoldMode() => ReturnHome(GameMode.goldTown);

    private static void GoToUpgrades()
    {
        var hero = ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!;
        if (GameDatas.Gold < hero.priceUpgrade || hero.isMaxLevel)
            Menu.Instance.SelectTab(MenuTab.Upgrade);
        else
            OpenHeroTab().ShowInfomation();
    }

    private static TabHeroes OpenHeroTab()
    {
        Menu.Instance.SelectTab(MenuTab.Heroes);
        return Menu.Instance.GetTab(MenuTab.Heroes).RequireInChildren<TabHeroes>();
    }

    private static void PopCountedOffer(BoardID offer, string board)
    {
        var isOnOffer = GameDatas.StageCurrent >= GameDatas.stagePopBeginer && GameDatas.IsActivateBoard(offer);
        if (!isOnOffer || !TakeTurn(offer, ShortPauseHours))
            return;
        Open(board);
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

    private static void Reopen(GameMode mode, string board)
    {
        if (GameSetup.gameMode == mode)
            Open(board);
    }

    private static void ReturnHome(GameMode mode)
    {
        if (GameSetup.gameMode != mode)
            return;
        Menu.Instance.SelectTab(MenuTab.Home);
        GameSetup.gameMode = GameMode.none;
    }

    private static void Open(string board) => Board_UIs.Instance.OpenBoard(board);
}
