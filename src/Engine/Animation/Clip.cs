namespace Swarmwake.Engine.Animation;

/// <summary>
/// A named stretch of movement with events. Figures read theirs from <c>content/rigs/</c>; an animator's are built in
/// code: <c>new Clip("Close", 0.6f).Key("Door", Channel.X, 0, 540).Event(0.55f, "Load")</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    /// <summary>The part that stands for a whole figure, or for an animator's own entity.</summary>
    public const string Root = "root";

    private readonly List<Curve> curves = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name => name;
    public float Length { get; } = MathF.Max(length, 0.001f);

    /// <summary>As an animator's state: it repeats.</summary>
    public bool Loops { get; init; }

    /// <summary>As an animator's state: the state that follows it.</summary>
    public string? Next { get; init; }

    public IReadOnlyList<Curve> Curves => curves;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, string Name)> Events => events;

    /// <summary>Values spaced evenly over the clip.</summary>
    public Clip Key(string part, Channel channel, params float[] values) =>
        With(new Curve(part, channel, Curve.EvenlySpaced(Length, values)));

    public Clip Key(string part, Channel channel, params (float Time, float Value)[] keys) =>
        With(new Curve(part, channel, keys));

    public Clip With(Curve curve)
    {
        curves.Add(curve.Keys.Length > 0 ? curve : throw new ArgumentException($"A curve of \"{name}\" has no keys."));
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, Length), eventName));
        return this;
    }
}

/// <summary>An event of a clip, with the name of the clip that raised it.</summary>
public readonly record struct ClipEvent(string Clip, string Name);
