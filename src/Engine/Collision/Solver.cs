using System.Runtime.InteropServices;

namespace Swarmwake.Engine.Collision;

/// <summary>
/// Moves the bodies. It works on each body's shift for this step: first the crowd shares out its overlaps, then the
/// walls have the last word, so that no pressure from behind can squeeze a body through one.
/// </summary>
internal sealed class Solver(Space space)
{
    /// <summary>Solids at rest overlap by this much, so that overlap tests find what presses against them.</summary>
    private const float Slop = 0.02f;

    /// <summary>Circles this close are likely to meet within the step.</summary>
    private const float NeighbourMargin = 0.04f;
    private const int CrowdPasses = 3;

    /// <summary>A second pass settles bodies in corners, where one wall pushes them into the other.</summary>
    private const int WallPasses = 2;

    /// <summary>The farthest a crowd shoves a body in one step: a heap spreads out instead of exploding.</summary>
    private const float LongestShove = 0.2f;

    /// <summary>Turns each coincident pair a different way apart.</summary>
    private const float GoldenAngle = 2.39996f;

    /// <summary>Place 0 stands for everything without a body.</summary>
    private readonly List<Body?> bodies = [null];
    private readonly List<Neighbours> neighbours = [];
    private readonly List<(Collider Mover, Collider Wall)> nearWalls = [];
    private readonly List<int> found = [];
    private Motion[] motions = new Motion[64];
    private Solid[][] solids = [];
    private float longestMove;

    public void Add(Body body)
    {
        body.Index = bodies.Count;
        bodies.Add(body);
    }

    public void Remove(Body body)
    {
        var last = bodies[^1]!;
        bodies[body.Index] = last;
        last.Index = body.Index;
        bodies.RemoveAt(bodies.Count - 1);
        body.Index = 0;
    }

    public void Step(float deltaTime, LayerMatrix matrix)
    {
        TakeMoves(deltaTime);
        DescribeSolids();
        FindPairs(matrix);
        for (var pass = 0; pass < CrowdPasses; pass++)
            SeparateCrowd();
        LimitShoves();
        for (var pass = 0; pass < WallPasses; pass++)
        {
            foreach ((Collider mover, Collider wall) in nearWalls)
                HoldBack(mover, wall);
        }
        for (var i = 1; i < bodies.Count; i++)
        {
            if (motions[i].Shift != Vector2.Zero)
                bodies[i]!.Position += motions[i].Shift;
        }
    }

    private void TakeMoves(float deltaTime)
    {
        if (motions.Length < bodies.Count)
            motions = new Motion[bodies.Count * 2];
        float longestSquared = 0;
        for (var i = 1; i < bodies.Count; i++)
        {
            var body = bodies[i]!;
            var move = body.TakeMove(deltaTime);
            motions[i] = new Motion
            {
                Wanted = move,
                Shift = move,
                Give = body.IsKinematic ? 0 : 1 / body.Mass,
            };
            longestSquared = MathF.Max(longestSquared, move.LengthSquared());
        }
        longestMove = MathF.Sqrt(longestSquared);
    }

    /// <summary>Copies what the pair search needs into flat arrays, parallel to each grid's members.</summary>
    private void DescribeSolids()
    {
        if (solids.Length < space.Grids.Count)
            Array.Resize(ref solids, space.Grids.Count);
        for (var g = 0; g < space.Grids.Count; g++)
        {
            var grid = space.Grids[g];
            if (grid.HoldsTriggers)
                continue;
            if (solids[g] is null || solids[g].Length < grid.Count)
                solids[g] = new Solid[grid.Count * 2];
            for (var i = 0; i < grid.Count; i++)
            {
                var collider = grid.Members[i];
                var body = collider.Body?.Index ?? 0;
                var isWall = !collider.IsCircle && motions[body].Give == 0;
                solids[g][i] = new Solid(collider.Center, isWall ? 0 : collider.CoreRadius, body, isWall);
            }
        }
    }

    private void FindPairs(LayerMatrix matrix)
    {
        neighbours.Clear();
        nearWalls.Clear();
        var grids = space.Grids;
        for (var a = 0; a < grids.Count; a++)
        for (var b = a; b < grids.Count; b++)
        {
            if (grids[a].HoldsTriggers || grids[b].HoldsTriggers || !matrix.Meets(grids[a].Layer, grids[b].Layer))
                continue;
            if (grids[a].Count <= grids[b].Count)
                FindPairs(a, b);
            else
                FindPairs(b, a);
        }
    }

    /// <summary>Each member of the smaller grid looks around in the larger. Within one grid, the lower of two looks up.</summary>
    private void FindPairs(int few, int many)
    {
        var seekers = space.Grids[few];
        var others = space.Grids[many];
        var otherSolids = solids[many];
        var wallMargin = longestMove + LongestShove;
        var anyWalls = HasWalls(few) || HasWalls(many);
        var margin = anyWalls ? wallMargin : NeighbourMargin;

        for (var i = 0; i < seekers.Count; i++)
        {
            var a = solids[few][i];
            others.Search(seekers.BoundsAt(i).Grown(margin), found, few == many ? a.Center.Y : float.MinValue);
            foreach (var j in CollectionsMarshal.AsSpan(found))
            {
                ref Solid b = ref otherSolids[j];
                if (few == many && (b.Center.Y < a.Center.Y || (b.Center.Y == a.Center.Y && j <= i)))
                    continue;
                var give = motions[a.Body].Give + motions[b.Body].Give;
                if (give == 0 || a.Body == b.Body)
                    continue;

                if (a.IsWall)
                    nearWalls.Add((others.Members[j], seekers.Members[i]));
                else if (b.IsWall)
                    nearWalls.Add((seekers.Members[i], others.Members[j]));
                else
                    neighbours.Add(
                        new(
                            a.Body,
                            b.Body,
                            b.Center - a.Center,
                            a.Radius + b.Radius - Slop,
                            motions[a.Body].Give / give
                        )
                    );
            }
        }
    }

    private bool HasWalls(int grid)
    {
        foreach (ref Solid solid in solids[grid].AsSpan(0, space.Grids[grid].Count))
        {
            if (solid.IsWall)
                return true;
        }
        return false;
    }

    private void SeparateCrowd()
    {
        foreach (ref Neighbours pair in CollectionsMarshal.AsSpan(neighbours))
        {
            ref Vector2 a = ref motions[pair.A].Shift;
            ref Vector2 b = ref motions[pair.B].Shift;
            var gap = pair.Gap + b - a;
            var squared = gap.LengthSquared();
            if (squared >= pair.Reach * pair.Reach)
                continue;

            Vector2 push;
            if (squared > Segment.Tiny)
                push = gap * (pair.Reach / MathF.Sqrt(squared) - 1);
            else
                push = new Vector2(MathF.Cos(pair.B * GoldenAngle), MathF.Sin(pair.B * GoldenAngle)) * pair.Reach;
            a -= push * pair.ShareOfA;
            b += push * (1 - pair.ShareOfA);
        }
    }

    private void LimitShoves()
    {
        for (var i = 1; i < bodies.Count; i++)
        {
            ref var motion = ref motions[i];
            var shove = motion.Shift - motion.Wanted;

            // Being stopped is no shove: a body may always lose the whole of its own move.
            var limitSquared = MathF.Max(LongestShove * LongestShove, motion.Wanted.LengthSquared());
            if (shove.LengthSquared() > limitSquared)
            {
                shove *= MathF.Sqrt(limitSquared / shove.LengthSquared());
                motion.Shift = motion.Wanted + shove;
            }
            bodies[i]!.Shoved(shove);
        }
    }

    /// <summary>Stops the centre short of the wall, however thin, and then lets the body slide along it.</summary>
    private void HoldBack(Collider mover, Collider wall)
    {
        ref Vector2 shift = ref motions[mover.Body!.Index].Shift;
        var start = mover.Center;
        var radius = mover.CoreRadius;
        if (wall.Shape.Cast(new Segment(start, start + shift), out float fraction, out Vector2 normal) && fraction > 0)
            shift = shift * fraction + normal * Slop;
        shift += wall.Shape.PushOut(start + shift, radius - Slop);
    }

    /// <summary>A body in this step. Its give is how readily it is pushed: the inverse of its mass, or 0.</summary>
    private struct Motion
    {
        public Vector2 Wanted;
        public Vector2 Shift;
        public float Give;
    }

    private readonly record struct Solid(Vector2 Center, float Radius, int Body, bool IsWall);

    /// <summary>Two circles that may overlap; the gap leads from the first to the second at the start of the step.</summary>
    private readonly record struct Neighbours(int A, int B, Vector2 Gap, float Reach, float ShareOfA);
}
