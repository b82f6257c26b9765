namespace Swarmwake.Game.Data;

/// <summary>A group of enemies that arrives all at once.</summary>
public sealed class EnemySpawnAddition
{
    public required TemplateRef source;
    public int count;

    /// <summary>Seconds into the run.</summary>
    public float timeSpawn;
}
