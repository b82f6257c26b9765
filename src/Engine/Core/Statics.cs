using System.Collections.Concurrent;

namespace Swarmwake.Engine;

/// <summary>Returns the process to the state of a fresh launch, for tests and tools.</summary>
public static class Statics
{
    // A static constructor may run on a thread that is loading content.
    private static readonly ConcurrentQueue<Action> Resets = [];

    /// <summary>A class with static state that play changes calls this once, from its static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Enqueue(reset);

    public static void Reset()
    {
        Scene.Reset();
        World.Reset();
        Scheduler.Reset();
        Time.Reset();
        Clock.Reset();
        Rng.Seed(0);
        foreach (var reset in Resets)
            reset();
    }
}
