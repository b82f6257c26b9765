namespace Swarmwake.Game.Menu;

/// <summary>
/// Runs once as the menu starts: pushes the offers and gifts that are due, and takes the player back to where a side
/// mode was launched. Boards stack, so the one opened last is seen first. One start brings at most one offer, the one
/// that has waited longest, and none of the boards that the player closed on the visit before: what is left out stays
/// due for a later start.
/// </summary>
public sealed class GameMenu_Controller : Component
{
    private const int StageOfFirstReturn = 2;
    private const int StageOfRating = 6;
    private const int ShowsOfFirstHeroAlone = 4;
    private const int QuestsWorthShowing = 2;
    private const int ShortPauseHours = 1;
    private const int LongPauseHours = 4;

    /// <summary>The boards and popups that the player has closed on this visit to the menu.</summary>
    private static readonly HashSet<string> closedThisVisit = [];

    /// <summary>Those of the visit before, which this start leaves alone.</summary>
    private static HashSet<string> justClosed = [];

    /// <summary>The one offer that this start may bring, if any is due.</summary>
    private static BoardID? chosenOffer;

    static GameMenu_Controller() =>
        Statics.OnReset(() =>
        {
            closedThisVisit.Clear();
            (justClosed, chosenOffer) = ([], null);
        });

    private static bool KanikaIsOnOffer =>
        !GameDatas.IsActivateBoard(BoardID.saleHeroMegan) && GameDatas.IsActivateBoard(BoardID.saleHeroKanika);

    public static void Feedback() => Link.Open(Link.linkGame);

    protected override void OnStart()
    {
        AudioManager.PlayMusicStatic("menu_soundTrack");
        QuestData.CheckAll();
        justClosed = [.. closedThisVisit];
        closedThisVisit.Clear();
        Board_UIs.Instance.Closed += board => closedThisVisit.Add(board);
        chosenOffer = ChooseOffer();

        PopSaleEquipment();
        PopDailyGift();
        PopSaleDrone();
        PopSaleHero();
        PopSaleHeroKanika();
        PopRate();
        PopQuest();
        var mode = ModeDefinition.Current;
        if (!mode.ReturnsAfterReminder)
            mode.ReturnToMenu();
        PopRemindUpgrade();
        if (mode.ReturnsAfterReminder)
            mode.ReturnToMenu();
    }

    private static void PopSaleEquipment()
    {
        if (chosenOffer == BoardID.saleEquipment && TakeTurn(BoardID.saleEquipment, LongPauseHours))
            OpenOffer(BoardID.saleEquipment);
    }

    private static void PopDailyGift()
    {
        if (
            GameDatas.StageCurrent >= StageOfFirstReturn
            && GameDatas.timeTargetDailyGift < Clock.Now
            && !justClosed.Contains(nameof(BoardDailyGift))
        )
            Open(nameof(BoardDailyGift));
    }

    private static void PopSaleDrone() => PopCountedOffer(BoardID.saleDrone);

    private static void PopSaleHero() => PopCountedOffer(HeroOnOffer());

    // Megan has the first shows to herself; after those the two take turns for as long as both are on offer.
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

    private static void PopSaleHeroKanika()
    {
        if (chosenOffer == BoardID.saleHeroKanika && TakeTurn(BoardID.saleHeroKanika, ShortPauseHours))
            OpenOffer(BoardID.saleHeroKanika);
    }

    /// <summary>Of the offers due, the one whose turn came longest ago; the chain's order settles a tie.</summary>
    private static BoardID? ChooseOffer()
    {
        var isCounted = GameDatas.StageCurrent >= GameDatas.stagePopBeginer;
        (BoardID Offer, bool IsOn)[] offers =
        [
            (BoardID.saleEquipment, GameDatas.StageCurrent >= GameDatas.stagePopSaleEquipment),
            (BoardID.saleDrone, isCounted && GameDatas.IsActivateBoard(BoardID.saleDrone)),
            (HeroOnOffer(), isCounted && GameDatas.IsActivateBoard(HeroOnOffer())),
            (BoardID.saleHeroKanika, KanikaIsOnOffer),
        ];
        return offers
            .Where(entry => entry.IsOn && IsDue(entry.Offer) && !justClosed.Contains(MenuBoard.Showing(entry.Offer)))
            .Select(entry => (BoardID?)entry.Offer)
            .MinBy(offer => GameDatas.GetTimePopBoard(offer!.Value));
    }

    // The first time it is due only starts the clock, so that nobody is asked straight after a win.
    private static void PopRate()
    {
        var wasDueBefore = GameDatas.GetTimePopBoard(BoardID.rate) != default;
        if (
            GameDatas.StageCurrent < StageOfRating
            || GameDatas.Ratinggame
            || justClosed.Contains(MenuBoard.Showing(BoardID.rate))
            || !TakeTurn(BoardID.rate, LongPauseHours)
        )
            return;
        if (wasDueBefore)
            OpenOffer(BoardID.rate);
        CountShow(BoardID.rate);
    }

    private static void PopQuest()
    {
        if (
            ResourcesData.GetQuestDatas().Count(quest => quest.canClaim && !quest.claimed) >= QuestsWorthShowing
            && !justClosed.Contains(nameof(BoardQuest))
        )
            Open(nameof(BoardQuest));
    }

    private static void PopRemindUpgrade()
    {
        if (
            !GameDatas.remindUpgradeHero
            || GameDatas.StageCurrent < StageOfFirstReturn
            || justClosed.Contains(nameof(PopupRemindUpgrade))
        )
            return;
        Popup_UIs
            .OpenPopup<PopupRemindUpgrade>(nameof(PopupRemindUpgrade))
            ?.Setup(() => closedThisVisit.Add(nameof(PopupRemindUpgrade)), GoToUpgrades);
        var mayOfferKanika = chosenOffer is null && !justClosed.Contains(MenuBoard.Showing(BoardID.saleHeroKanika));
        if (Rng.Game.Range(0, 2) == 0 && KanikaIsOnOffer && mayOfferKanika)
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

    private static void PopCountedOffer(BoardID offer)
    {
        if (chosenOffer != offer || !TakeTurn(offer, ShortPauseHours))
            return;
        OpenOffer(offer);
        CountShow(offer);
    }

    /// <summary>If the board is due, says so and puts its next turn off.</summary>
    private static bool TakeTurn(BoardID board, int pauseHours)
    {
        if (!IsDue(board))
            return false;
        GameDatas.SetTimePopBoard(board, Clock.Now.AddHours(pauseHours));
        return true;
    }

    private static bool IsDue(BoardID board) => GameDatas.GetTimePopBoard(board) < Clock.Now;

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
