namespace Swarmwake.Game.Data;

/// <summary>One enemy of a wave's mix.</summary>
public sealed class EnemySpawn
{
    public required TemplateRef source;

    /// <summary>A weight: those of a wave needn't add up to 100.</summary>
    public int percentage = 100;
}
