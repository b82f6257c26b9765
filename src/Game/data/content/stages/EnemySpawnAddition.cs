using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>A group of enemies that arrives all at once. Written as a time, a count and an enemy: "1:30 8 Bat".</summary>
[JsonConverter(typeof(SpawnText.Group))]
public sealed class EnemySpawnAddition
{
    public required TemplateRef source;
    public int count;

    /// <summary>Seconds into the run.</summary>
    public float timeSpawn;
}
