namespace Swarmwake.Harness;

/// <summary>
/// Chooses where to walk, as a fair player would: away from harm and walls, towards pickups, and near enough to a
/// foe for the weapons to reach it.
/// </summary>
internal sealed class Steering(Eyes eyes)
{
    private const int Directions = 16;
    private const float Steadiness = 0.25f;

    /// <summary>Threats farther off than this are left for later.</summary>
    private const float Concern = 7;
    private const float HeroRadius = 0.3f;
    private const float WallMargin = 2.6f;

    /// <summary>The gap to a foe at which every hero's own attack still reaches it.</summary>
    private const float FightingGap = 2;

    /// <summary>How many gems a box, or any pickup that is not a gem, is worth a detour for.</summary>
    private const float TreasureWorth = 8;

    private Vector2 heading = Planar.Right;

    public Vector2 Choose(Vector2 hero, float speed)
    {
        var goal = Goal(hero);
        var near = eyes.Threats.FindAll(threat => threat.Position.DistanceTo(hero) - threat.Radius < Concern);

        var (best, bestScore) = (heading, float.MinValue);
        for (var i = 0; i < Directions; i++)
        {
            var direction = Planar.Direction(360f * i / Directions);
            var score = Vector2.Dot(direction, goal + heading * Steadiness) - WallCost(hero, direction);
            foreach (var threat in near)
                score -= Danger(threat, hero, direction * speed);
            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }
        return heading = best;
    }

    private Vector2 Goal(Vector2 hero)
    {
        if (Nearest(Harm.Boss, hero) is { } boss)
            return Engage(boss, hero);

        var pull = Vector2.Zero;
        foreach (var loot in eyes.Loot)
            pull += Pull(hero, loot.Position) * (loot.Get<ItemDiamond>() is null ? TreasureWorth : 1);
        if (eyes.Lantern is { } lantern)
            pull = pull.Normalized() + hero.DirectionTo(lantern);
        if (pull != Vector2.Zero)
            return pull.Normalized();
        return Nearest(Harm.Enemy, hero) is { } foe ? Engage(foe, hero) : hero.DirectionTo(Home);
    }

    /// <summary>With nothing in sight, the middle of the boss's arena or else of the map is the place to look.</summary>
    private static Vector2 Home =>
        GamePlay_SpawnEnemies.Instance.bossAction ? BossBarrier.Instance.barrier!.Position : Vector2.Zero;

    private Sighting? Nearest(Harm kind, Vector2 hero) =>
        eyes
            .Threats.Where(threat => threat.Kind == kind)
            .Cast<Sighting?>()
            .MinBy(threat => threat!.Value.Position.DistanceTo(hero));

    /// <summary>It falls off steeply, so that two prizes on either side do not hold the bot between them.</summary>
    private static Vector2 Pull(Vector2 hero, Vector2 prize) =>
        hero.DirectionTo(prize) / MathF.Pow(1 + hero.DistanceTo(prize), 3);

    /// <summary>Closes in on a foe, then circles it.</summary>
    private Vector2 Engage(Sighting foe, Vector2 hero)
    {
        var inwards = hero.DirectionTo(foe.Position);
        var around = inwards.Perpendicular() * MathF.CopySign(0.6f, Vector2.Dot(inwards.Perpendicular(), heading));
        return around + inwards * Math.Clamp(hero.DistanceTo(foe.Position) - foe.Radius - FightingGap, -1, 1);
    }

    /// <summary>How near the hero would come to a threat in the next moments, if both kept their courses.</summary>
    private static float Danger(in Sighting threat, Vector2 hero, Vector2 velocity)
    {
        var (weight, comfort, soonest, latest) = threat.Kind switch
        {
            Harm.Enemy => (threat.Radius * 10, threat.Radius * 2 + 0.5f, 0.15f, 0.4f),
            Harm.Boss => (12, 1.6f, 0.15f, 0.7f),
            Harm.Shot => (8, 0.7f, 0.05f, 0.7f),
            _ => (6, 0.8f, 0.25f, 0.35f),
        };
        var (offset, closing) = (threat.Position - hero, threat.Velocity - velocity);
        var when = Math.Clamp(-Vector2.Dot(offset, closing) / (closing.LengthSquared() + 0.01f), soonest, latest);
        var gap = (offset + closing * when).Length() - threat.Radius - HeroRadius;
        var closeness = MathF.Max(0, 1 - gap / comfort);
        return weight * closeness * MathF.Min(closeness, 1);
    }

    private static float WallCost(Vector2 hero, Vector2 direction) =>
        Physics.Linecast(hero, hero + direction * WallMargin, Masks.Wall, out var hit)
            ? 6 * (1 - hit.Point.DistanceTo(hero) / WallMargin)
            : 0;
}
