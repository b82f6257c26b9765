namespace Swarmwake.Game.Data;

/// <summary>Everything that one kind of run sends against the hero, and when.</summary>
public sealed class DataSpawnEnemies
{
    /// <summary>A branch stage is found by this: "Stage" and its number.</summary>
    public string name = "";

    /// <summary>The waves hold back while this many enemies are alive.</summary>
    public int maxEnemies;

    /// <summary>One mix of enemies for each wave.</summary>
    public List<EnemySpawnGroup> sourcesWaves = [];

    /// <summary>Extra groups, sorted by time.</summary>
    public List<EnemySpawnAddition> enemySpawnAdditions = [];

    /// <summary>A second list of extra groups, which only gold town uses.</summary>
    public List<EnemySpawnAddition> enemySpawnAdditions2 = [];

    /// <summary>The boss that closes each wave.</summary>
    public TemplateRef[] bosses = [];
    public EnemySpawnerGroup[] spawnerSources = [];
}
