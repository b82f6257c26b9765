namespace Swarmwake.Game.Combat;

/// <summary>One line of a drop table.</summary>
public sealed class ItemSpawn
{
    public required TemplateRef source;

    /// <summary>A weight; the table need not add up to 100.</summary>
    public int percentage = 100;
}
