namespace Swarmwake.Game.Core;

/// <summary>Bézier curves of any degree.</summary>
public static class Bezier
{
    /// <summary>Samples at 0, <paramref name="jump"/>, twice that and so on below 1, so the end point is left out.</summary>
    public static List<Vector2> GetBezier(IReadOnlyList<Vector2> listPoint, float jump)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(jump);
        var samples = new List<Vector2>();
        while (listPoint.Count > 1 && samples.Count * jump < 1)
            samples.Add(PointAt(listPoint, samples.Count * jump));
        return samples;
    }

    public static Vector2 PointAt(IReadOnlyList<Vector2> listPoint, float t)
    {
        var degree = listPoint.Count - 1;
        var point = Vector2.Zero;
        for (var i = 0; i <= degree; i++)
            point += Combination(degree, i) * MathF.Pow(1 - t, degree - i) * MathF.Pow(t, i) * listPoint[i];
        return point;
    }

    public static float Combination(int a, int b) => Factorial(a) / (Factorial(b) * Factorial(a - b));

    public static float Factorial(int a) => a <= 0 ? 1 : a * Factorial(a - 1);
}
