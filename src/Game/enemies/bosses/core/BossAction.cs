namespace Swarmwake.Game.Enemies;

/// <summary>An attack that runs as a routine. Choosing it again restarts it, unless it is allowed to overlap itself.</summary>
/// <param name="seconds">How long the brain waits before its next choice.</param>
public abstract class BossAction(float seconds) : BossBehaviour, IBossAction
{
    /// <summary>How fast the shared behaviours take aim.</summary>
    protected const float AimRate = 10;

    protected virtual bool Overlaps => false;

    protected bool IsAlive => Require<Base_Data>().isLife;

    public virtual bool CanAction() => true;

    public float Action()
    {
        if (!Overlaps)
            StopAllRoutines();
        StartRoutine(IEAction());
        return seconds;
    }

    protected abstract IEnumerator<Wait> IEAction();

    /// <summary>Turns the figure to the hero at once, in an attack that does not aim with the body.</summary>
    protected void FaceHero() => Require<BossFigure>().body.Rotation = TowardHero.Angle();

    /// <summary>Plays a clip that is only for show, in an attack that keeps its own time.</summary>
    protected void Gesture(string clip) => Require<BossFigure>().skeleton.PlayState(clip);
}
