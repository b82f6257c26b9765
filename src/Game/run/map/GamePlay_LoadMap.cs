namespace Swarmwake.Game.Run;

/// <summary>Places the map of the run's mode and stage.</summary>
public sealed class GamePlay_LoadMap : Component
{
    protected override void OnCreate()
    {
        var database = GameSetup.gameMode switch
        {
            GameMode.branch => ResourcesData.GetMapBranchDatabase(GameSetup.stageSelected),
            GameMode.darkDungeon => ResourcesData.GetMapDarkDatabase(),
            GameMode.goldTown => ResourcesData.GetMapGoldDatabase(),
            _ => ResourcesData.GetMapDatabase(GameSetup.stageSelected),
        };
        database!.source.Value.Spawn();
    }
}
