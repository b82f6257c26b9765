namespace Swarmwake.Game.Data;

/// <summary>
/// One hero as its folder declares it: its id, its name, the class of its data, its three templates and its two
/// talents. Each hero's class holds one in a static readonly field, and whatever goes through every hero (the reading
/// of heroes.json, the tests, the pictures) finds them in the registry, so that no hero can be left out. Its stats,
/// prices, icons and voices are its entry in heroes.json.
/// </summary>
public sealed class HeroDefinition : IDeclaredKind
{
    static string IDeclaredKind.Entry => "hero";

    string IDeclaredKind.Kind => Name;

    /// <summary>The saved key of the hero.</summary>
    public required HeroID Id { get; init; }

    /// <summary>Its kind in heroes.json, its figure (in lower case) and the first word of its templates' names.</summary>
    public required string Name { get; init; }

    /// <summary>Its class of heroes.json, which also reads the stats that are its own.</summary>
    public required Type Database { get; init; }

    /// <summary>The hero as the player steers it, named in heroes.json as its "source".</summary>
    public required Template Hero { get; init; }

    /// <summary>The hero as a supporter of another, its "sourceAuto".</summary>
    public required Template Support { get; init; }

    /// <summary>The hero as the menus show it, its "preview".</summary>
    public required Template Preview { get; init; }

    /// <summary>The talent that levels its basic attack.</summary>
    public required TalentID Attack { get; init; }

    /// <summary>The talent weapon that is its own.</summary>
    public required TalentID Weapon { get; init; }

    /// <summary>Seconds into a fight after which its pictures show best: its attack, its weapon and its skill.</summary>
    public required (float Attack, float Weapon, float Skill) Showcase { get; init; }

    /// <summary>Every hero, in the order of the ids, which is the order the menus show them in.</summary>
    public static IEnumerable<HeroDefinition> All => Registry<HeroDefinition>.All.OrderBy(hero => hero.Id);
}
