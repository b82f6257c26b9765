namespace Swarmwake.Game.Combat;

/// <summary>The base of turrets that a hero places: it finds a target, turns to it, attacks and waits.</summary>
public abstract class Ally_Attack : Component, IObjectInit, IObjectDestroyed
{
    private const float IdlePollSeconds = 0.1f;
    private const float TurnRate = 10;

    /// <summary>The part whose up axis turns to the target.</summary>
    public Entity body = null!;

    /// <summary>The turret's eyes, beside it; the attack sets their range.</summary>
    public Ally_FindTarget findTarget = null!;
    public Entity? target;
    public float TimeAttack = 1;
    public float Damage = 1000;
    public float Range = 5;

    private Routine firing;

    public virtual float timeAttack => TimeAttack;
    public virtual Damager damager => new() { damage = Damage, taker = this };
    public float range => Range;

    public virtual void OnObjectInited()
    {
        // The first search runs inside this call, which may be before the start hook.
        findTarget.Range = Range;
        firing.Stop();
        firing = StartRoutine(IEAttack());
    }

    public abstract void Attack(Entity target);

    public virtual void OnObjectDestroyed() { }

    protected override void OnCreate() => findTarget = Require<Ally_FindTarget>();

    protected override void OnStart() => findTarget.Range = Range;

    protected override void OnLateUpdate()
    {
        if (target is not null)
            body.TurnUp(Position.DirectionTo(target.Position), TurnRate);
    }

    private IEnumerator<Wait> IEAttack()
    {
        while (true)
        {
            var found = target = findTarget.FindTarget();
            if (found is not null)
                Attack(found);
            yield return Wait.Seconds(found is null ? IdlePollSeconds : timeAttack);
        }
    }
}
