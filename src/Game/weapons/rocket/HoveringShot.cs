namespace Swarmwake.Game.Weapons;

/// <summary>Hovers for a second, then flies off, hurting what it touches, until it arrives or its time is up.</summary>
public abstract class HoveringShot : ContactHitter
{
    private const float HoverSeconds = 1;
    private const float Distance = 50;

    /// <summary>Seconds of flight.</summary>
    public float timeLife;
    public PointerMovement pointerMovement = null!;

    private bool hasEnded;

    /// <param name="direction">A unit vector.</param>
    public virtual void Fire(Vector2 direction)
    {
        hasEnded = false;
        pointerMovement.Stop();
        pointerMovement.direction = direction;
        StartRoutine(IEFly(direction));
    }

    /// <summary>Ends the shot. Of its timer and its arrival, only the first counts.</summary>
    public void Explosive()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        CancelDelayed();
        End();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    protected override void OnDisable() => CancelDelayed();

    protected abstract void End();

    private IEnumerator<Wait> IEFly(Vector2 direction)
    {
        yield return Wait.Seconds(HoverSeconds);
        pointerMovement.SetDestination(Position + Distance * direction, Explosive);
        Delay(timeLife, Explosive);
    }
}
