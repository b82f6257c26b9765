namespace Swarmwake.Game.Enemies;

/// <summary>One boss's numbers, from content/data/bosses.json.</summary>
public sealed class BossTuning
{
    public required string figure;

    /// <summary>The text key of the name over its health bar; none for a mere piece of a boss.</summary>
    public string? title;
    public float size = 1;
    public required float health;
    public required float speed;

    /// <summary>The damage of a touch, before the scaling by stage.</summary>
    public required float touch;

    /// <summary>By the name that the template gives each attack.</summary>
    public required Dictionary<string, float> damage;

    /// <summary>How many shots or runes an attack has, by the name that the template gives it.</summary>
    public Dictionary<string, int> counts = [];

    /// <summary>Seconds for which a homing shot or a rain goes on, likewise by name.</summary>
    public Dictionary<string, float> lasts = [];
    public TemplateRef[] minions = [];

    public static BossTuning Of(string name) => BossesTuning.Current.bosses[name];
}
