namespace Swarmwake.Game.Run;

/// <summary>Places the map of the run's mode and stage.</summary>
public sealed class GamePlay_LoadMap : Component
{
    protected override void OnCreate()
    {
        var database = ModeDefinition.Current.Map(GameSetup.stageSelected);
        database!.source.Value.Spawn();
    }
}
