namespace Swarmwake.Game.Menu;

/// <summary>A hero lent for one try, on waves of its own; a won try is one of the day's plays.</summary>
public sealed class TryHeroMode : ModeDefinition
{
    public static readonly TryHeroMode Definition = new();

    /// <summary>
    /// The trials' plays of the day: the hero trial's and the boss fights' come back together, at the one time that
    /// their entries and the endless entry share, by whichever of the three is shown first after it. Each entry
    /// refilling only its own count would leave the others' plays of the day unreturned until their own countdown
    /// happened to run out on screen.
    /// </summary>
    public static readonly DailyAllowance TrialPlays = new(
        () => GameDatas.timePlayEventTryHero,
        time => GameDatas.timePlayEventTryHero = time,
        plays => GameDatas.FightBossEvent = GameDatas.TryHeroEvent = plays
    );

    /// <summary>A hero tried from its own page goes back to that page, and is not counted against the day.</summary>
    private static bool IsFromHeroPage => TryHeroSetting.type == TryHeroType.inBoardHero;

    public override GameMode Mode => GameMode.tryHero;
    public override bool LendsHero => true;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesTryHero();

    public override string Heading =>
        $"{PlayedLine.Mode()}{PlayedLine.Dot}{ResourcesData.GetHeroDatabase(GameSetup.heroSelected)?.heroName}";

    public override void LogMoment(string moment, string? dark) =>
        GameAnalytics.LogEventPlayModeHero($"play_event_try_hero_{moment}");

    public override DailyAllowance Daily => TrialPlays;

    public override (int? Left, Action? Lower) Plays(GameLevel level) =>
        (GameDatas.TryHeroEvent, () => GameDatas.TryHeroEvent--);

    // The refill time is shared with the boss fights and the endless mode.
    public override IEnumerable<SavedValue> Saved =>
        [
            ModeEntry.ADaysPlays("TryHeroEvent"),
            SavedValue.Amount("TryHeroIndex", most: MenuTuning.Current.heroRotation.Length - 1),
            SavedValue.Time("TimePlayTryHero"),
        ];

    public override bool RelaunchIsFree => IsFromHeroPage;

    public override void End(bool victory) => TryHeroUpdate(victory);

    private static void TryHeroUpdate(bool victory) =>
        GamePlay_Controller.Instance.EndDailyRun(victory, ResourcesData.GetVictoryRewardsTryHero(0));

    public override void ReturnToMenu() => PopTryHero();

    /// <summary>Back to the tried hero's page if it was tried from there, else home; the mode is left behind.</summary>
    private static void PopTryHero()
    {
        if (!IsFromHeroPage)
        {
            GameMenu_Controller.ReturnHome();
            return;
        }
        GameSetup.gameMode = GameMode.none;
        GameMenu_Controller.OpenHeroTab().ShowHero(ResourcesData.GetHeroDatabase(GameSetup.heroTry)!);
    }
}
