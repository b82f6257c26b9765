namespace Swarmwake.Game.Online;

/// <summary>
/// The league's run: waves without an end whose enemies start as tough as the player's rank, sent to the league's
/// room when the hero falls.
/// </summary>
public sealed class ArenaMode : ModeDefinition
{
    public static readonly ArenaMode Definition = new();

    public override GameMode Mode => GameMode.arena;
    public override EnemyGrowth Growth => EnemyGrowth.waves;

    // Until the arena board has set the rank it is 0, which would make enemies that are dead on arrival.
    public override float GrowthBase => ArenaSetup.ClampRank(ArenaSetup.rankCurrent);

    public override int LaunchStage => BoardArena.FirstArenaStage;
    public override bool EndsWhenHeroFalls => true;
    public override int GoldDivisor => 5;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesArena();

    public override void AddRunBoards(Entity boards) => BoardSummaryArena.AddTo(boards);

    public override void End(bool victory) => ArenaUpdate();

    private static void ArenaUpdate()
    {
        var run = GamePlay_Controller.Instance;
        var entry = new Arena.RankData.Room.PlayerData
        {
            id = ServiceManager.GetUser().id,
            playerName = GameDatas.playerName,
            playerLevel = GameDatas.playerLevel,
            countryCode = GameDatas.national,
            heroSelected = GameSetup.heroSelected,
            droneSelected = GameSetup.droneSelected,
            time = GamePlay_Data.TimeGame,
            countKilled = GamePlay_Data.CountEnemiesKilled,
            goldCollected = GamePlay_Data.Gold,
        };
        GameLayout.ShowProcess(true);
        ArenaAPI.PostData(
            entry,
            _ =>
            {
                if (run.IsDestroyed)
                    return;
                GameLayout.ShowProcess(false);
                run.Open<BoardSummaryArena>()?.Setup(entry);
            }
        );
    }

    public override void ReturnToMenu() => PopArena();

    /// <summary>Back in the menu, the arena's board opens again and the mode stays set for the next round.</summary>
    private static void PopArena() => GameMenu_Controller.Reopen(nameof(BoardArena));
}
