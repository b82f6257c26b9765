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
        Template map =
            database?.source.Value
            ?? new Template(
                "Field",
                field =>
                {
                    field.Add(
                        new SpriteRenderer("zones/meadow/ground", DrawLayer.Ground) { Size = new(80), Tiled = true }
                    );
                    field.Add(new Map { mapArea = field.Add(new BoxCollider { Size = new(80), IsTrigger = true }) });
                }
            );
        map.Spawn();
    }
}
