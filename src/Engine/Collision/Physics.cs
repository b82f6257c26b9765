namespace Swarmwake.Engine.Collision;

/// <summary>
/// The planar physics of the world: the step that moves bodies and reports contacts, and the queries. Queries see
/// every move made so far, and each returns a list of its own, oldest collider first, so they can be nested.
/// </summary>
public static class Physics
{
    private static readonly List<int> found = [];
    private static Contacts contacts = null!;

    static Physics()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static LayerMatrix Matrix { get; set; } = null!;

    internal static Space Space { get; private set; } = null!;
    internal static Solver Solver { get; private set; } = null!;

    public static void Step(float deltaTime)
    {
        Space.Flush();
        Solver.Step(deltaTime, Matrix);
        Space.Flush();
        contacts.Find(Matrix);
        Space.Step++;
        contacts.Announce();
    }

    /// <summary>The colliders that reach into a circle. Dispose of the list to spare the collector.</summary>
    public static Scratch<Collider> OverlapCircle(Vector2 center, float radius, LayerMask mask, bool triggers = true) =>
        Overlap(
            new Shape([center], radius),
            Bounds.Around(center, new Vector2(radius * 2)),
            mask,
            triggers,
            except: null
        );

    /// <summary>The other colliders that overlap this one, which need not be on itself.</summary>
    public static Scratch<Collider> Overlap(Collider collider, LayerMask mask, bool triggers = true)
    {
        var area = collider.Bounds;
        return collider.IsEmpty ? Scratch<Collider>.Rent() : Overlap(collider.Shape, area, mask, triggers, collider);
    }

    /// <summary>The first collider on the way from one point to another. One that holds the start is hit there.</summary>
    public static bool Linecast(Vector2 from, Vector2 to, LayerMask mask, out CastHit hit, bool triggers = true)
    {
        Space.Flush();
        hit = default;
        var path = new Segment(from, to);
        var nearest = float.MaxValue;
        foreach (var grid in Space.Grids)
        {
            if (!IsWanted(grid, mask, triggers))
                continue;
            grid.Search(Bounds.Of(from, to), found);
            foreach (var i in found)
            {
                if (!grid.Members[i].Shape.Cast(path, out float fraction, out Vector2 normal) || fraction >= nearest)
                    continue;
                nearest = fraction;
                hit = new CastHit(grid.Members[i], path.At(fraction), normal, fraction * Vector2.Distance(from, to));
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>A line cast of a finite length along a direction, which need not be a unit vector.</summary>
    public static bool Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask mask,
        out CastHit hit,
        bool triggers = true
    )
    {
        var way = direction == Vector2.Zero ? direction : Vector2.Normalize(direction) * distance;
        return Linecast(origin, origin + way, mask, out hit, triggers);
    }

    /// <summary>Forgets all colliders and contacts. Their entities must have been destroyed first.</summary>
    private static void Reset()
    {
        Matrix = LayerMatrix.Everything();
        Space = new Space();
        Solver = new Solver(Space);
        contacts = new Contacts(Space);
    }

    private static Scratch<Collider> Overlap(
        in Shape shape,
        Bounds area,
        LayerMask mask,
        bool triggers,
        Collider? except
    )
    {
        Space.Flush();
        var result = Scratch<Collider>.Rent();
        foreach (var grid in Space.Grids)
        {
            if (!IsWanted(grid, mask, triggers))
                continue;
            grid.Search(area, found);
            foreach (var i in found)
            {
                var collider = grid.Members[i];
                if (collider != except && shape.Overlaps(collider.Shape))
                    result.Add(collider);
            }
        }
        result.Sort(static (a, b) => a.Life - b.Life);
        return result;
    }

    private static bool IsWanted(Grid grid, LayerMask mask, bool triggers) =>
        mask.Contains(grid.Layer) && grid.Count > 0 && (triggers || !grid.HoldsTriggers);
}
