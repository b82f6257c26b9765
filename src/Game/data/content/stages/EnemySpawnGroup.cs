using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>The mix of enemies of one wave. Written as weights and enemies: "70 Slime, 30 Bat".</summary>
[JsonConverter(typeof(SpawnText.Mix))]
public sealed class EnemySpawnGroup
{
    public EnemySpawn[] enemySpawns = [];

    /// <summary>Draws an entry by weight; none when all weights are 0.</summary>
    public EnemySpawn? Draw()
    {
        var total = 0;
        foreach (var spawn in enemySpawns)
            total += spawn.percentage;
        if (total <= 0)
            return null;

        var roll = Rng.Game.Range(0, total);
        foreach (var spawn in enemySpawns)
        {
            roll -= spawn.percentage;
            if (roll < 0)
                return spawn;
        }
        return null;
    }
}
