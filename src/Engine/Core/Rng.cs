namespace Swarmwake.Engine;

/// <summary>A seeded random stream (SplitMix64) that gives the same numbers on every platform.</summary>
public sealed class Rng(ulong seed)
{
    private ulong state = seed;

    /// <summary>For everything that affects play.</summary>
    public static Rng Game { get; } = new(0);

    /// <summary>For looks and sounds, so that changing an effect never changes a run.</summary>
    public static Rng Decor { get; } = new(1);

    /// <summary>In [0, 1), from the top 24 bits, which are all that a float holds exactly.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A vector of length 1.</summary>
    public Vector2 Direction => Planar.Direction(Value * 360);

    public Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static void Seed(int seed)
    {
        Game.state = (ulong)seed;
        Decor.state = ~(ulong)seed;
    }

    /// <summary>In [min, max); min when that is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True so many times in a hundred. It draws a number even at 0 and 100.</summary>
    public bool Chance(float percent) => Range(0f, 100f) < percent;

    /// <summary>A point at most so far from the origin on each axis.</summary>
    public Vector2 InsideSquare(float extent) => new(Range(-extent, extent), Range(-extent, extent));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Picks an entry with a chance in proportion to its weight.</summary>
    public T PickWeighted<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var total = 0;
        for (var i = 0; i < items.Count; i++)
            total += weight(items[i]);
        var draw = Range(0, total);
        for (var i = 0; i < items.Count; i++)
            if ((draw -= weight(items[i])) < 0)
                return items[i];
        return items[^1];
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
