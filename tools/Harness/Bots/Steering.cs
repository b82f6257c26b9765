namespace Swarmwake.Harness;

/// <summary>
/// Chooses where to walk from what is on screen, as a fair player would: away from harm and walls, towards pickups,
/// and near enough to a foe for the weapons to reach it.
/// </summary>
internal sealed class Steering
{
    private const int Directions = 16;
    private const float Stride = 1.3f;
    private const float Sight = 9;
    private const float ComfortableGap = 1.5f;

    private Vector2 heading = Planar.Right;

    public Vector2 Choose(Vector2 hero)
    {
        using var threats = Physics.OverlapCircle(hero, Sight, Masks.Enemies | Layers.BulletEnemy);
        var goal = Goal(hero, threats);

        var (best, bestScore) = (heading, float.MinValue);
        for (var i = 0; i < Directions; i++)
        {
            var direction = Planar.Direction(360f * i / Directions);
            var score =
                Vector2.Dot(direction, goal) + Vector2.Dot(direction, heading) * 0.25f - WallCost(hero, direction);
            foreach (var threat in threats)
                score -=
                    Danger(threat, hero + direction * Stride / 2)
                    + Danger(threat, hero + direction * Stride * 1.5f) / 2;
            if (score > bestScore)
                (best, bestScore) = (direction, score);
        }
        return heading = best;
    }

    private static Vector2 Goal(Vector2 hero, List<Collider> threats)
    {
        var foes = threats.Where(threat => Masks.Enemies.Contains(threat));
        if (foes.FirstOrDefault(foe => foe.Entity.Layer == Layers.Boss) is { } boss)
            return hero.DirectionTo(boss.Position) * 0.8f;

        using var pickups = Physics.OverlapCircle(hero, Sight, Layers.Item | Layers.Breakable);
        var wanted = pickups
            .Concat(foes)
            .MinBy(thing => thing.Position.DistanceTo(hero) + (Masks.Enemies.Contains(thing) ? Sight : 0));
        return hero.DirectionTo(wanted?.Position ?? Vector2.Zero);
    }

    private static float Danger(Collider threat, Vector2 place)
    {
        var size = threat.Bounds.Extents;
        var gap = place.DistanceTo(threat.Bounds.Center) - MathF.Min(size.X, size.Y);
        var closeness = Planar.Clamp01(1 - (gap - 0.3f) / ComfortableGap);
        return closeness * closeness * (threat.Entity.Layer == Layers.Enemy ? 4 : 8);
    }

    private static float WallCost(Vector2 hero, Vector2 direction) =>
        Physics.Linecast(hero, hero + direction * Stride * 2, Masks.Wall, out var hit)
            ? 4 * (1 - hit.Point.DistanceTo(hero) / (Stride * 2))
            : 0;
}
