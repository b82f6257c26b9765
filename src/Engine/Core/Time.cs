namespace Swarmwake.Engine;

/// <summary>The two clocks of a frame: real time, which always ticks, and game time, which the scale stretches or stops.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Takes effect from the next frame, or from this one when set by an interface event.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; 0 while paused.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since launch, counted in frames.</summary>
    public static double RealNow => Frame / (double)FramesPerSecond;

    public static long Frame { get; private set; }

    internal static void BeginFrame() => Frame++;

    internal static void AdvanceGameTime()
    {
        Delta = RealDelta * Scale;
        Now += Scale / (double)FramesPerSecond;
    }

    internal static void Reset() => (Scale, Delta, Now, Frame) = (1, 0, 0, 0);
}
