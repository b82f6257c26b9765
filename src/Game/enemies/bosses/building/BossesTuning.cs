namespace Swarmwake.Game.Enemies;

/// <summary>The whole of content/data/bosses.json.</summary>
public sealed class BossesTuning
{
    /// <summary>By template name.</summary>
    public required Dictionary<string, BossTuning> bosses;

    /// <summary>Units per second, by template name.</summary>
    public required Dictionary<string, float> shotSpeeds;
    public required TemplateRef[] loot;

    /// <summary>Left instead by the boss that ends a stage.</summary>
    public required TemplateRef[] lastLoot;

    /// <summary>Left by each of the smallest pieces of a boss that splits.</summary>
    public required TemplateRef[] pieceLoot;

    public static BossesTuning Current => Content.Load<BossesTuning>("data/bosses.json");
}
