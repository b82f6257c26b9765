/*
 * Start takes a routine to its first wait at once; RunTimed and RunEndOfFrame resume it later.
 * Ended runners stay listed until RunEndOfFrame recycles them for reuse. Indexes therefore hold
 * while RunTimed steps routines.
 */
namespace Swarmwake.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<RoutineRunner> Running = [];
    private static readonly Stack<RoutineRunner> Free = new();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var runner = Free.Count > 0 ? Free.Pop() : new RoutineRunner();
        runner.Begin(owner, steps);
        // Listed before its first step, so routines started by that step come after it.
        Running.Add(runner);
        runner.Resume();
        return new Routine(runner);
    }

    public static void RunTimed()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue();
    }

    /// <summary>A routine that asks for the end of the frame during this pass gets the end of the next one.</summary>
    public static void RunEndOfFrame()
    {
        using var due = Scratch<RoutineRunner>.Rent();
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var runner = Running[i];
            if (!runner.IsAlive)
            {
                runner.Recycle();
                Free.Push(runner);
                continue;
            }
            if (runner.WaitsForEndOfFrame)
                due.Add(runner);
            // Closes gaps in order: after one ended runner at index 1, the runner at 2 moves to 1.
            if (kept++ != i)
                Running[kept - 1] = runner;
        }
        Running.RemoveRange(kept, Running.Count - kept);

        // A routine resumed earlier in this loop may have stopped a later one.
        foreach (var runner in due)
            if (runner.IsAlive)
                runner.Resume();
    }

    public static void Reset() => Running.Clear();
}
