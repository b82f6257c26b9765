namespace Swarmwake.Game.Enemies;

/// <summary>Makes and arms the crossing lines that the run's spawn data list.</summary>
public sealed class EnemySpawner : Component
{
    protected override void OnStart()
    {
        foreach (var group in GamePlay_SpawnEnemies.Instance.dataSpawn.spawnerSources)
        foreach (var line in group.source)
            line.Value.Spawn().Require<EnemyDirectionSpawner>().SetTimeSpawn(group.timeSpawn);
    }
}
