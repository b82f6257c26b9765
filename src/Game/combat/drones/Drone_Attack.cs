namespace Swarmwake.Game.Combat;

/// <summary>
/// The base of what a drone does unbidden: it finds a target, turns to it and plays its attack, at whose event each
/// kind strikes in its own way.
/// </summary>
public abstract class Drone_Attack : Component, IObjectInit
{
    protected const int AttackTrack = 1;
    private const float IdlePollSeconds = 0.1f;
    private const float AimRate = 10;
    private const float DriftRate = 5;

    /// <summary>The part whose up axis turns to the target, or without one the way the player steers.</summary>
    public Entity body = null!;
    public bool rotate = true;
    public string stateAttack = "attack";
    public Drone_Data data = null!;

    /// <summary>The drone's eyes, on its root; the attack sets their range.</summary>
    public Drone_FindTarget findTarget = null!;
    public Entity? target;

    /// <summary>Ends the wait after an attack at once.</summary>
    public bool ignoreWaitAttack;

    protected Rig skeletonAnimation = null!;

    public virtual float timeAttack => data.currentData.timeAttack;

    public virtual float range => data.currentData.range;

    /// <summary>Attacks even with nobody in range.</summary>
    public virtual bool alwaysAttack => false;

    /// <summary>A fresh record on every read.</summary>
    public Damager damager =>
        new()
        {
            damage =
                data.currentData.damage * ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increaseBaseDamageSpirit),
            taker = this,
        };

    public virtual void OnObjectInited() => StartRoutine(IEAttack());

    public virtual void Attack(Entity? target) => skeletonAnimation.Perform(stateAttack, AttackTrack);

    public void ResetAttack() => ignoreWaitAttack = true;

    protected override void OnCreate()
    {
        (data, findTarget) = (Require<Drone_Data>(), Require<Drone_FindTarget>());
        skeletonAnimation = Entity.RequireInChildren<Rig>();
        skeletonAnimation.OnEventOf(stateAttack, OnAttackEvent);
    }

    protected override void OnStart() => findTarget.Range = range;

    protected override void OnLateUpdate()
    {
        if (!rotate)
            return;
        if (target is not null)
            body.TurnUp(Position.DirectionTo(target.Position), AimRate);
        else if (RunHooks.Current.StickDirection is var steering && steering != Vector2.Zero)
            body.TurnUp(steering, DriftRate);
    }

    protected virtual void OnAttackEvent()
    {
        if (target is not null)
            Strike(target);
    }

    protected virtual void Strike(Entity target) { }

    /// <summary>Takes a projectile from the pool, with a fresh record and the finder's victims.</summary>
    protected T Launch<T>(Template source, Vector2 position)
        where T : Projectile => Shots.Arm<T>(source, position, damager, findTarget.layerTarget);

    private IEnumerator<Wait> IEAttack()
    {
        var attackedAt = 0d;
        Func<bool> reloaded = () => ignoreWaitAttack || Time.Now - attackedAt > timeAttack;
        while (true)
        {
            target = findTarget.FindTarget();
            if (target is null && !alwaysAttack)
            {
                yield return Wait.Seconds(IdlePollSeconds);
                continue;
            }
            Attack(target);
            attackedAt = Time.Now;
            yield return Wait.Until(reloaded);
            ignoreWaitAttack = false;
        }
    }
}
