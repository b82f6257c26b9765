namespace Swarmwake.Game.Online;

/// <summary>Waves that start over, tougher each time, until the hero falls; the kills go to a general board.</summary>
public sealed class EndlessMode : ModeDefinition
{
    public static readonly EndlessMode Definition = new();

    public override GameMode Mode => GameMode.endless;
    public override bool LoopsWaves => true;
    public override EnemyGrowth Growth => EnemyGrowth.loops;
    public override bool EndsWhenHeroFalls => true;
    public override int GoldDivisor => 2;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesEndless();

    /// <summary>Its runs have no limit, but its entry shares the trials' refill and so does it when it is first.</summary>
    public override DailyAllowance Daily => TryHeroMode.TrialPlays;

    public override void AddRunBoards(Entity boards) => BoardSummaryEndless.AddTo(boards);

    public override void End(bool victory) => EndlessUpdate();

    private static void EndlessUpdate()
    {
        var (killed, time) = (GamePlay_Data.CountEnemiesKilled, GamePlay_Data.TimeGame);
        GeneralLeaderboardAPI.PostValues("Endless", "killed", new() { ["killed"] = killed, ["timePlayed"] = time });
        GamePlay_Controller.Instance.Open<BoardSummaryEndless>()?.Setup(GamePlay_Data.Gold, killed, time);
    }

    public override void ReturnToMenu() => PopEndless();

    /// <summary>Back in the menu, the endless board opens again and the mode stays set for the next try.</summary>
    private static void PopEndless() => GameMenu_Controller.Reopen(nameof(BoardPlayEndless));
}
