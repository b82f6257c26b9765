namespace Swarmwake.Game.Combat;

/// <summary>
/// A talent's weapon or passive. Its own folder declares it once, in a static readonly field, and every hero in play
/// is given one child for each that has a <see cref="Build"/>; the weapon tests and pictures go through the same
/// registry, so that none can be left out of them.
/// </summary>
public sealed class TalentMount
{
    public required TalentID Talent { get; init; }

    /// <summary>The name of the hero's child that carries it.</summary>
    public string Name { get; init; } = "";

    /// <summary>Builds that child. None for a hero's own weapon, which that hero's template mounts.</summary>
    public Action<Entity>? Build { get; init; }

    /// <summary>
    /// Its place among the hero's children, lowest first. That order decides which weapon is updated and draws chance
    /// first, so a new weapon takes the next free slot and none moves.
    /// </summary>
    public int Slot { get; init; }

    /// <summary>Whether it deals damage, which is what the weapon tests measure.</summary>
    public bool Hurts { get; init; }

    /// <summary>Seconds after its talent is taken at which a picture shows it best; none when there is nothing to see.</summary>
    public float? ShowsAt { get; init; }

    /// <summary>What every hero carries, in the order of their slots.</summary>
    public static IEnumerable<TalentMount> OnEveryHero =>
        Registry<TalentMount>.All.Where(mount => mount.Build is not null).OrderBy(mount => mount.Slot);

    /// <summary>The hero must have its <see cref="Hero_Motor"/> already.</summary>
    public static void MountAll(Entity hero)
    {
        foreach (var mount in OnEveryHero)
            hero.AddChild(mount.Name, mount.Build!);
    }
}
