namespace Swarmwake.Game.Enemies;

/// <summary>The numbers and the look of one kind of enemy, from content/data/enemies.json.</summary>
public sealed class EnemyTuning
{
    /// <summary>Under content/art/enemies, with its recolouring if any: "slime@red".</summary>
    public required string figure;

    /// <summary>What it splashes in when it bursts.</summary>
    public required Color color;
    public required float health;

    /// <summary>Of a touch, before the stage scales it. Touches land about twenty times a second.</summary>
    public required float damage;
    public required float speed;

    /// <summary>Holds it back to four fifths of its speed.</summary>
    public bool slowWithStage;
    public float turn = 2;
    public float radius = 0.36f;

    /// <summary>How much larger than drawn it is shown.</summary>
    public float scale = 1;

    /// <summary>Names one of the gem tables.</summary>
    public string gems = "common";
    public SkillTuning skill = new();

    public string FigurePath => $"enemies/{figure}";

    public static EnemyTuning Of(string name) => OppositionTuning.Current.enemies[name];
}
