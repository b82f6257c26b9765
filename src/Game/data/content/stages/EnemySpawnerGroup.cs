namespace Swarmwake.Game.Data;

/// <summary>Lines of enemies that cross the screen together.</summary>
public sealed class EnemySpawnerGroup
{
    /// <summary>Seconds into the run.</summary>
    public float timeSpawn;

    /// <summary>The spawner of each line.</summary>
    public TemplateRef[] source = [];
}
