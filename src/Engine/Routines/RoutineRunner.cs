namespace Swarmwake.Engine;

/// <summary>Steps one routine. Runners are reused, so handles also carry the generation they were given for.</summary>
internal sealed class RoutineRunner
{
    /// <summary>Lets a wait of a whole number of frames end on time although its length was rounded to a float.</summary>
    public const double Tolerance = 1e-5;

    // A loop of conditions that all hold would otherwise never give the frame back.
    private const int MostStepsInOneGo = 256;

    private readonly Stack<IEnumerator<Wait>> callers = new();
    private IEnumerator<Wait>? steps;
    private Component? owner;
    private int epoch;
    private Wait wait;
    private long waitingSince;

    public int Generation { get; private set; }
    public bool IsAlive => owner is not null && owner.RoutineEpoch == epoch;
    public bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Begin(Component component, IEnumerator<Wait> routine) =>
        (owner, epoch, steps) = (component, component.RoutineEpoch, routine);

    public void Stop() => owner = null;

    public void Recycle()
    {
        Generation++;
        callers.Clear();
        (owner, steps, wait) = (null, null, default);
    }

    public void ResumeIfDue()
    {
        var mayBeDue = wait.Kind switch
        {
            WaitKind.GameTime => Time.Delta > 0 && Time.Now + Tolerance >= wait.Due,
            WaitKind.RealTime => Time.RealNow + Tolerance >= wait.Due,
            WaitKind.Task => ((Task)wait.Subject!).IsCompleted,
            _ => !WaitsForEndOfFrame,
        };
        if (mayBeDue && waitingSince < Time.Frame && IsAlive)
            Resume();
    }

    public void Resume()
    {
        var component = owner;
        try
        {
            for (var i = 0; i < MostStepsInOneGo && ConditionHolds() && IsAlive; i++)
                if (!Step())
                    break;
            waitingSince = Time.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {component}", exception);
        }
    }

    private bool ConditionHolds() => wait.Kind != WaitKind.Condition || ((Func<bool>)wait.Subject!)();

    /// <summary>Runs to the next wait and says whether the routine may be able to go straight on.</summary>
    private bool Step()
    {
        if (!steps!.MoveNext())
        {
            wait = default;
            if (callers.TryPop(out steps))
                return true;
            Stop();
            return false;
        }

        wait = steps.Current;
        if (wait.Kind != WaitKind.Nested)
            return wait.Kind == WaitKind.Condition;
        callers.Push(steps);
        steps = (IEnumerator<Wait>)wait.Subject!;
        return true;
    }
}
