namespace Swarmwake.Game.Weapons;

/// <summary>A main skill that is one routine, which a second press starts over.</summary>
public abstract class RoutineSkill<TData> : MainSkill<TData>
    where TData : HeroData
{
    /// <summary>The endless routine that <see cref="IEFor"/> runs at the moment.</summary>
    public Routine fireAction;

    public override void Action()
    {
        base.Action();
        StopAllRoutines();
        StartRoutine(IEAction());
    }

    protected abstract IEnumerator<Wait> IEAction();

    /// <summary>Runs an endless routine for so many seconds.</summary>
    protected IEnumerator<Wait> IEFor(float seconds, IEnumerator<Wait> steps)
    {
        fireAction = StartRoutine(steps);
        yield return Wait.Seconds(seconds);
        fireAction.Stop();
    }
}
