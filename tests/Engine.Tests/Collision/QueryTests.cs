/*
 * Changes a random scene round by round and asks the physics queries the same questions as a
 * brute-force Model. Each round disturbs some colliders, sometimes steps, builds new models from
 * the current state, and compares a circle overlap, a collider overlap and a line cast. Compare
 * and CompareCast leave a margin of one Grain, because the model's outline is made of points. The
 * model's inside test needs convex shapes, which RandomCollider takes care to make.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Holds the queries against a slow model that knows each outline only as a dense string of points.</summary>
public sealed class QueryTests : PhysicsTest
{
    /// <summary>The model's points are at most this far apart, so it has no opinion on nearer misses.</summary>
    private const float Grain = 0.05f;

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 14)]
    [InlineData(3, 90)]
    public void Queries_agree_with_brute_force_while_the_scene_changes(int seed, float spread)
    {
        // A fixed seed makes a failing row repeat with the same scene and the same changes.
        var rng = new Rng((ulong)seed);
        var colliders = Enumerable.Range(0, 250).Select(_ => RandomCollider(rng, spread)).ToList();
        var found = 0;
        for (var round = 0; round < 25; round++)
        {
            for (var i = 0; i < 30; i++)
                Disturb(rng, rng.Pick(colliders), spread);
            // Two rounds in three query without a step after the changes, so results must not
            // depend on one having run.
            if (round % 3 == 0)
                Step();

            var triggers = round % 4 != 0;
            // Built anew each round, since a Model keeps the world corners it had when it was
            // made.
            var models = colliders
                .Where(c => c.IsLive && c.Entity.Layer == Red && (triggers || !c.IsTrigger))
                .Select(c => new Model(c))
                .ToList();
            var center = rng.Pick(colliders).Position + rng.InsideUnitCircle;
            var radius = rng.Range(0.1f, 3);
            using var inCircle = Physics.OverlapCircle(center, radius, Red, triggers);
            Compare(inCircle, models, model => model.DistanceTo(center) - radius);

            var probe = new Model(rng.Pick(colliders));
            using var onProbe = Physics.Overlap(probe.Collider, Red, triggers);
            // The probe would overlap itself, so it is taken out of the expected set. It may
            // itself be switched off or on the other layer.
            Compare(onProbe, [.. models.Where(model => model.Collider != probe.Collider)], probe.DistanceTo);

            CompareCast(center + rng.Direction * 4, center, models, triggers);
            found += inCircle.Count + onProbe.Count;
        }
        // Guards against a run that passes only because both sides kept finding nothing.
        Assert.True(found > 10, "The scene is too empty to prove anything.");
    }

    private static void Compare(List<Collider> found, List<Model> models, Func<Model, float> gap)
    {
        Assert.Equal(found.Distinct(), found);
        Assert.Empty(found.Except(models.Select(model => model.Collider)));
        // A gap of -0.2 must be found and one of 0.06 must not; 0.03 lies within the Grain and is
        // left undecided.
        foreach (var model in models)
            if (gap(model) is var distance && (distance <= 0 || distance > Grain))
                Assert.Equal(distance <= 0, found.Contains(model.Collider));
    }

    private static void CompareCast(Vector2 from, Vector2 to, List<Model> models, bool triggers)
    {
        var hasHit = Physics.Linecast(from, to, Red, out var hit, triggers);
        if (hasHit)
        {
            // Single fails if the hit collider is not among the models. The -9 only has to lie
            // below the lowest distance possible: -1 inside a filled shape, or minus the radius at
            // a circle's centre.
            Assert.InRange(models.Single(model => model.Collider == hit.Collider).DistanceTo(hit.Point), -9, Grain);
            Assert.Equal(from.DistanceTo(hit.Point), hit.Distance, 0.001f);
        }
        // Nothing may be crossed before the hit. A hit at 2.5 means the first 2.45 must be clear;
        // a miss means the whole line, less one Grain.
        var clear = (hasHit ? hit.Distance : from.DistanceTo(to)) - Grain;
        if (clear <= 0)
            return;
        var end = Planar.MoveTowards(from, to, clear);
        Assert.DoesNotContain(models, model => model.IsCrossedBy(from, end));
    }

    private static Collider RandomCollider(Rng rng, float spread)
    {
        var size = rng.Value < 0.1f ? rng.Range(1f, 3) : rng.Range(0.1f, 0.6f);
        // Corner angles fall in 0 to 60, 90 to 150 and so on, all at the same distance. They
        // therefore stay in order around a circle and form a convex shape.
        Vector2[] Corners() =>
            [.. Enumerable.Range(0, 4).Select(i => Planar.Direction(i * 90 + rng.Range(0f, 60)) * size)];
        Collider collider = rng.Range(0, 6) switch
        {
            0 => new BoxCollider { Size = new Vector2(size, rng.Range(0.1f, 1)) },
            1 => new PolygonCollider { Points = Corners() },
            2 => new EdgeCollider { Points = Corners() },
            _ => Ball(size),
        };
        (collider.IsTrigger, collider.Offset) = (rng.Value < 0.3f, rng.InsideUnitCircle * 0.3f);

        var parent = At(rng.Range(-spread, spread), rng.Range(-spread, spread));
        // One scene in five parts is mirrored, which reverses the turning direction of the
        // corners, and the uneven scale stretches the shape.
        parent.LocalScale = new Vector2(rng.Range(0.6f, 1.4f), rng.Range(0.6f, 1.4f) * (rng.Value < 0.2f ? -1 : 1));
        parent.Rotation = rng.Range(0f, 360);
        var child = parent.AddChild("Shape").At(0.3f, 0);
        child.Layer = rng.Value < 0.8f ? Red : Blue;
        return child.Add(collider);
    }

    private static void Disturb(Rng rng, Collider collider, float spread)
    {
        // The collider sits on a child, so moving, turning or switching the parent tests that
        // changes reach it from above.
        var parent = collider.Entity.Parent!;
        Action[] changes =
        [
            () => parent.Position = rng.InsideUnitCircle * spread,
            () => parent.Position += rng.InsideUnitCircle,
            () => parent.Rotation += 40,
            () => parent.SetActive(!parent.ActiveSelf),
            () => collider.IsTrigger = !collider.IsTrigger,
            () => collider.Entity.Layer = collider.Entity.Layer == Red ? Blue : Red,
        ];
        rng.Pick(changes)();
    }

    private sealed class Model
    {
        private readonly Vector2[] corners;
        private readonly Vector2[] outline;
        private readonly bool filled;
        private readonly float radius;

        public Model(Collider collider)
        {
            Collider = collider;
            Vector2[] local = collider switch
            {
                BoxCollider { Size: var s } => [-s / 2, new(s.X / 2, -s.Y / 2), s / 2, new(-s.X / 2, s.Y / 2)],
                PolygonCollider polygon => polygon.Points,
                EdgeCollider edge => edge.Points,
                _ => [Vector2.Zero],
            };
            // The offset is added before the change to world space, so it is scaled and turned
            // along with the shape.
            corners = [.. local.Select(point => collider.Entity.ToWorld(point + collider.Offset))];
            filled = collider is BoxCollider or PolygonCollider;
            // Mirrored scales are negative. A circle stays round and takes the larger axis: radius
            // 1 under (0.6, -1.4) becomes 1.4.
            var scale = Vector2.Abs(collider.Entity.Scale);
            radius = collider is CircleCollider circle ? circle.Radius * MathF.Max(scale.X, scale.Y) : 0;
            // Needs `corners` and `filled` to be set, as Sides reads both. A circle has no sides,
            // so its outline is the centre alone.
            outline = [corners[0], .. Sides().SelectMany(side => Along(side.From, side.To))];
        }

        public Collider Collider { get; }

        /// <summary>At most 0 inside.</summary>
        public float DistanceTo(Vector2 point)
        {
            // A point is inside when it lies on the same side of every edge. Either side will do,
            // which keeps mirrored shapes working. The -1 is only a mark, not a depth.
            var inside = filled && Sides().Select(side => Turn(side.From, side.To, point)).Distinct().Count() == 1;
            return inside ? -1 : outline.Min(own => own.DistanceTo(point)) - radius;
        }

        public float DistanceTo(Model other)
        {
            // Far apart: spare the test the dense comparison.
            if (corners[0].DistanceTo(other.corners[0]) > Reach + other.Reach + 1)
                return 1;
            // Measured both ways, because a small shape wholly inside a large one shows up only
            // when its own points are tested against the large one.
            return MathF.Min(outline.Min(other.DistanceTo) - radius, other.outline.Min(DistanceTo) - other.radius);
        }

        /// <summary>
        /// True if the line starts inside, passes through a circle, or cuts a side. A side is cut
        /// when its ends lie on different sides of the line and the line's ends on different sides
        /// of it.
        /// </summary>
        public bool IsCrossedBy(Vector2 a, Vector2 b) =>
            DistanceTo(a) < 0
            || (radius > 0 && Along(a, b).Any(point => DistanceTo(point) < 0))
            || Sides()
                .Any(s => Turn(a, b, s.From) != Turn(a, b, s.To) && Turn(s.From, s.To, a) != Turn(s.From, s.To, b));

        /// <summary>
        /// Measured from the first corner, so it bounds the whole shape as seen from there.
        /// </summary>
        private float Reach => radius + corners.Max(corner => corner.DistanceTo(corners[0]));

        private static bool Turn(Vector2 a, Vector2 b, Vector2 point) =>
            Vector2.Dot((b - a).Perpendicular(), point - a) > 0;

        private static IEnumerable<Vector2> Along(Vector2 a, Vector2 b)
        {
            // A side of 0.12 gives 3 steps of 0.04. The added 1 keeps the spacing under a Grain
            // and avoids a division by zero on a side of no length.
            var steps = (int)(a.DistanceTo(b) / Grain) + 1;
            return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(a, b, i / (float)steps));
        }

        /// <summary>
        /// Filled shapes join the last corner to the first. Four points make four sides when filled
        /// and three as an edge; a single point makes none.
        /// </summary>
        private IEnumerable<(Vector2 From, Vector2 To)> Sides() =>
            corners.Zip(filled ? [.. corners[1..], corners[0]] : corners[1..]);
    }
}
