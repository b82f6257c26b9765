namespace Swarmwake.Game.Combat;

/// <summary>The base of vehicle weapons that aim. It keeps its victim for as long as that stays alive and in range.</summary>
public abstract class Vehicle_Attack : Component, IObjectInit
{
    private const float IdlePollSeconds = 0.2f;
    private const float RestRate = 5;

    /// <summary>The part whose up axis turns to the target.</summary>
    public Entity cannon = null!;
    public Entity posAttack = null!;
    public Entity? target;
    public VehicleRangeAttackData data = null!;

    /// <summary>Whom it shoots at.</summary>
    public LayerMask layerTarget;

    private Vehicle_HellFire hellFire = null!;

    public float range => data.range;

    /// <summary>Where it looks for a victim: round the vehicle, as far as it shoots.</summary>
    public TargetCircle Reach => new(Position, range, layerTarget);

    public float damage => data.damage;

    public float timeAttack => data.timeAttack * hellFire.Reload;

    /// <summary>A fresh record on every read.</summary>
    public Damager damager => new() { damage = damage * Vehicle_Data.Power, taker = this };

    protected virtual float TurnRate => 15;

    public virtual void OnObjectInited()
    {
        StopAllRoutines();
        StartRoutine(IEAttack());
    }

    public abstract void Attack(Entity target);

    /// <summary>Comes after the wait that follows each attack.</summary>
    public abstract void Idle();

    protected override void OnCreate()
    {
        data = (VehicleRangeAttackData)Require<Vehicle_Data>().database.GetData();
        hellFire = Require<Vehicle_HellFire>();
    }

    protected override void OnUpdate()
    {
        if (target is not null)
            cannon.TurnUp(cannon.Position.DirectionTo(target.Position), TurnRate);
        else
            cannon.LocalRotation = Planar.LerpAngle(cannon.LocalRotation, 0, RestRate * Time.Delta);
    }

    private IEnumerator<Wait> IEAttack()
    {
        while (true)
        {
            if (!Reach.Accepts(target))
                target = Reach.FindTarget();
            if (target is null)
            {
                yield return Wait.Seconds(IdlePollSeconds);
                continue;
            }
            Attack(target);
            yield return Wait.Seconds(timeAttack);
            Idle();
        }
    }
}
