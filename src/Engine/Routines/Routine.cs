namespace Swarmwake.Engine;

/// <summary>The handle of a started routine. The default one, and one whose routine has ended, stops nothing.</summary>
public readonly struct Routine
{
    private readonly RoutineRunner? runner;
    private readonly int generation;

    internal Routine(RoutineRunner runner) => (this.runner, generation) = (runner, runner.Generation);

    public bool IsRunning => runner is not null && runner.Generation == generation && runner.IsAlive;

    public void Stop()
    {
        if (IsRunning)
            runner!.Stop();
    }
}
