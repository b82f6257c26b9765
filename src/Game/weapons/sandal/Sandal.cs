namespace Swarmwake.Game.Weapons;

/// <summary>Bounces about the screen, then lies still for a moment, in which the hero may pick it up.</summary>
public sealed class Sandal : ViewBouncer
{
    public const string Tag = "sandal";

    /// <summary>Whirls the picture while the sandal flies.</summary>
    public Spinner whirl = null!;

    /// <summary>Beckons the hero while the sandal rests.</summary>
    public Entity restingMark = null!;
    public float _timeMove;
    public float _timeHolding;

    public bool canMove
    {
        get;
        set
        {
            field = whirl.Enabled = value;
            restingMark.SetActive(!value);
        }
    }

    public void Fire(Vector2 direction)
    {
        SetDirection(direction);
        CancelDelayed(nameof(ActiveTimeHolding));
        Delay(_timeMove, ActiveTimeHolding);
    }

    /// <summary>The first second is counted off at once, so it rests for one second less than its holding time.</summary>
    public void ActiveTimeHolding()
    {
        canMove = false;
        StartRoutine(IERest());
    }

    protected override void OnUpdate()
    {
        if (canMove)
            base.OnUpdate();
    }

    protected override void OnHit(Collider victim)
    {
        base.OnHit(victim);
        AudioManager.PlaySoundStatic("sandal_slap");
    }

    private IEnumerator<Wait> IERest()
    {
        while (--_timeHolding > 0)
            yield return Wait.Seconds(1);
        EventDispatcher.PostEvent(EventID.ChangeStatusAttackSandal, true);
        PoolingManager.GetObjectPooled(Effects.Smoke, Position);
        DestroyDrill();
    }
}
