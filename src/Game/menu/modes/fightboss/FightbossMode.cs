namespace Swarmwake.Game.Menu;

/// <summary>A boss fought at once, whose level rises with each win; each fight is paid for up front.</summary>
public sealed class FightbossMode : ModeDefinition
{
    public static readonly FightbossMode Definition = new();

    public override GameMode Mode => GameMode.fightboss;
    public override WaveOpening Opening => WaveOpening.bossFight;
    public override EnemyGrowth Growth => EnemyGrowth.bossLevel;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataFightboss(stage).dataSpawn;

    public override string Heading =>
        $"{PlayedLine.Mode()}{PlayedLine.Dot}{PlayedLine.Boss()}{PlayedLine.Dot}{Level(GameSetup.levelBossFightboss)}";

    public override DailyAllowance Daily => TryHeroMode.TrialPlays;

    public override (int? Left, Action? Lower) Plays(GameLevel level) =>
        (GameDatas.FightBossEvent, () => GameDatas.FightBossEvent--);

    // The refill time is shared with the hero trial and the endless mode.
    public override IEnumerable<SavedValue> Saved =>
        [SavedValue.Amount("FightBossEvent", 3, ModeEntry.PlaysPerDay), SavedValue.Time("TimePlayTryHero")];

    public override void OnRelaunch()
    {
        DailyPlays.Spend();
        GameSetup.levelBossFightboss = ResourcesData.GetDataFightboss(GameSetup.stageSelected).levelBoss;
    }

    public override void End(bool victory) => FightbossUpdate(victory);

    private static void FightbossUpdate(bool victory)
    {
        var run = GamePlay_Controller.Instance;
        if (!victory)
        {
            run.LoseStreak(GameLevel.normal, 0);
            return;
        }
        // The gifts are those of the level just reached.
        var boss = ResourcesData.GetDataFightboss(GameSetup.stageSelected);
        boss.levelBoss++;
        run.Win(GameLevel.normal, GamePlay_Controller.AllStars, 0, boss.GetGifts());
    }

    private static string Level(int level) => LanguageManager.Format("level_spaced", level);

    public override void ReturnToMenu() => PopFightboss();

    /// <summary>Back in the menu, the list of boss fights opens again and the mode stays set.</summary>
    private static void PopFightboss() => GameMenu_Controller.Reopen(nameof(BoardPlayFightboss));
}
