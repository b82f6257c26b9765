/*
 * Samples a channel's value from its keys, which must be in order of time, and holds the end
 * values outside them.
 */
namespace Swarmwake.Engine.Animation;

/// <summary>One channel of one part over time, eased between its keys unless linear.</summary>
public sealed record Curve(string Part, Channel Channel, (float Time, float Value)[] Keys, bool Linear = false)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || Channel >= Channel.Active)
            return from.Value;

        // This key is later than the asked time and the one before is not, so the divisor stays
        // above 0 even where two keys share a time.
        var to = Keys[next];
        var t = (time - from.Time) / (to.Time - from.Time);
        return from.Value + (to.Value - from.Value) * (Linear ? t : t * t * (3 - 2 * t));
    }

    /// <summary>
    /// A lone value gets its key at 0; without the Max its time would be 0 / 0.
    /// </summary>
    internal static (float, float)[] EvenlySpaced(float length, float[] values) =>
        [.. values.Select((value, i) => (length * i / Math.Max(1, values.Length - 1), value))];
}
