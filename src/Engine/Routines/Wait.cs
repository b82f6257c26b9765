namespace Swarmwake.Engine;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c> method, yields. Only game-time waits stand still while paused.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    /// <summary>The next frame, paused or not.</summary>
    public static Wait NextFrame => default;

    /// <summary>The next frame in which game time passes.</summary>
    public static Wait NextGameFrame => Seconds(0);

    /// <summary>After this frame's late updates and starts.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Game time; at least one unpaused frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealNow + seconds);

    /// <summary>Tested at once, then once a frame. A condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until the task has completed, failed or been cancelled; at least one frame.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a separately started routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>What a paused routine is waiting for.</summary>
internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    EndOfFrame,
    Condition,
    Task,
    Nested,
}
