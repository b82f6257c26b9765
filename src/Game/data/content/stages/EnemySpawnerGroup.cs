using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>Lines of enemies that cross the screen together. Written as a time and spawners: "2:00 BeesFromLeft BeesFromAbove".</summary>
[JsonConverter(typeof(SpawnText.Lines))]
public sealed class EnemySpawnerGroup
{
    /// <summary>Seconds into the run.</summary>
    public float timeSpawn;

    /// <summary>The spawner of each line.</summary>
    public TemplateRef[] source = [];
}
