namespace Swarmwake.Game.Enemies;

/// <summary>The whole of content/data/enemies.json.</summary>
public sealed class OppositionTuning
{
    /// <summary>For each table, the weights of the gem templates that it drops.</summary>
    public required Dictionary<string, Dictionary<string, int>> gemTables;

    /// <summary>The fields that fall on hard and very hard.</summary>
    public required SkillTuning poisonField;

    /// <summary>What a volatile enemy's death deals on very hard. No stage scales it.</summary>
    public required float deathBlastDamage;

    /// <summary>Units per second, by template name.</summary>
    public required Dictionary<string, float> shotSpeeds;
    public required Dictionary<string, EnemyTuning> enemies;

    public static OppositionTuning Current => Content.Load<OppositionTuning>("data/enemies.json");
}
