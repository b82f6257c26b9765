namespace Swarmwake.Engine;

/// <summary>Returns the process to the state of a fresh launch, for tests and tools.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>A class with static state that play changes calls this once, from its static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        Scene.Reset();
        World.Reset();
        Scheduler.Reset();
        Time.Reset();
        Clock.Reset();
        Rng.Seed(0);
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
