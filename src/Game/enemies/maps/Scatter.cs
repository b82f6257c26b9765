namespace Swarmwake.Game.Enemies;

/// <summary>Spreads things evenly but irregularly over an area, clear of each other and of the hero's start.</summary>
public sealed class Scatter(Bounds area, int seed)
{
    private const float StartClearing = 3.5f;
    private const float Elbowroom = 2;

    private readonly List<Vector2> claimed = [];

    /// <summary>A stream of its own: a map is the same in every run, and takes nothing from the run's luck.</summary>
    public Rng Rng { get; } = new((ulong)seed);

    /// <summary>One point in each cell of a grid of about this spacing.</summary>
    /// <param name="jitter">How far a point may stray from the middle of its cell, as a share of the cell.</param>
    public IEnumerable<Vector2> Points(float spacing, float jitter = 0.42f)
    {
        var inside = area.Grown(-1);
        var cells = Vector2.Max(Vector2.One, Vector2.Round(inside.Size / spacing));
        var cell = inside.Size / cells;
        for (var row = 0; row < cells.Y; row++)
        for (var column = 0; column < cells.X; column++)
            yield return inside.Min + cell * (new Vector2(column + 0.5f, row + 0.5f) + Rng.InsideSquare(jitter));
    }

    /// <summary>Those of <see cref="Points"/> that are still free, which it takes.</summary>
    public IEnumerable<Vector2> Claim(float spacing)
    {
        foreach (var point in Points(spacing))
        {
            if (point.Length() < StartClearing || claimed.Exists(other => other.DistanceTo(point) < Elbowroom))
                continue;
            claimed.Add(point);
            yield return point;
        }
    }
}
