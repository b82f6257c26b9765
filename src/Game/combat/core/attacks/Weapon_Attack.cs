namespace Swarmwake.Game.Combat;

/// <summary>
/// The base of all that a hero fires: the firing loop, the critical-hit rolls and the talents that change every
/// weapon at once. A weapon says when it is active, how long it reloads and what one attack does.
/// </summary>
public abstract class Weapon_Attack : Component, IObjectInit, IObjectDestroyed
{
    private const int BaseCritPercent = 3;
    private const float CritFactor = 2;

    public Hero_Data data = null!;

    /// <summary>Game seconds since the last attack.</summary>
    public float t;
    public float timeAttackMultiply = 1;
    public float timeLifeMultiply = 1;
    public float percentageIncreaseDamageCrit;

    private BracerDatabase? bracerDatabase;
    private EnergyCubeDatabase? energyCubeDatabase;
    private PercentageCritDatabase? percentageCritDatabase;
    private Routine firing;

    // Upgrades are bought in the menu, so they are read from the save once per life and not once per hit.
    private float percentX10;
    private float percentX100;

    /// <summary>Seconds between attacks. The base gives the reload factor, for subclasses to multiply by.</summary>
    public virtual float timeAttack => timeAttackMultiply;

    /// <summary>Seconds that what it summons lasts. The base gives the factor, for subclasses to multiply by.</summary>
    public virtual float timeLife => timeLifeMultiply;

    public abstract bool active { get; }

    /// <summary>A fresh record, with rolls of its own, on every read.</summary>
    public virtual Damager damager
    {
        get
        {
            var (doubled, tenfold, hundredfold) = (crit, critX10, critX100);
            var factor =
                (doubled ? CritFactor + percentageIncreaseDamageCrit / 100 : 1)
                * (tenfold ? 10 : 1)
                * (hundredfold ? 100 : 1);
            return new Damager
            {
                damage = data.baseDamage * factor,
                taker = this,
                info = doubled || tenfold || hundredfold ? DamagerInfo.crit : DamagerInfo.none,
            };
        }
    }

    public bool crit => BaseCritPercent + EquipmentValues.current.percentageCrit > Rng.Game.Range(0, 100);
    public bool critX10 => Rng.Game.Chance(percentX10);
    public bool critX100 => Rng.Game.Chance(percentX100);

    /// <summary>The modifiers are neutral again until their talents are posted anew.</summary>
    public virtual void OnObjectInited()
    {
        (percentageIncreaseDamageCrit, timeAttackMultiply, timeLifeMultiply) = (0, 1, 1);
        percentX10 = ResourcesData.GetUpgradeValue(GeneralUpgradeID.critX10);
        percentX100 = ResourcesData.GetUpgradeValue(GeneralUpgradeID.critX100);
        firing.Stop();
        firing = StartRoutine(IEAttack());
        ResetAttack();
    }

    public abstract void Attack();

    public virtual void OnObjectDestroyed() { }

    /// <summary>Cuts the reload short, so that the weapon attacks at its next chance.</summary>
    public void ResetAttack() => t = timeAttack;

    protected override void OnCreate()
    {
        data = Entity.RequireInParent<Hero_Data>();
        bracerDatabase = ResourcesData.GetTalentDatabase(TalentID.bracer) as BracerDatabase;
        energyCubeDatabase = ResourcesData.GetTalentDatabase(TalentID.energyCube) as EnergyCubeDatabase;
        percentageCritDatabase = ResourcesData.GetTalentDatabase(TalentID.percentageCrit) as PercentageCritDatabase;
    }

    protected override void OnStart()
    {
        EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);
        EventDispatcher.AddEvent(EventID.CritEffectRocket, IncreasePercentageCrit);
    }

    /// <summary>Hurts each of the finder's targets with a record of its own, and says whether there was any.</summary>
    protected bool HitEach(Base_FindTarget finder)
    {
        using var targets = finder.FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
        return targets.Count > 0;
    }

    /// <summary>Takes a projectile from the pool and gives it a fresh record.</summary>
    protected T Launch<T>(Template source, Vector2 position)
        where T : Projectile
    {
        var projectile = PoolingManager.Spawn<T>(source, position);
        projectile.damager = damager;
        return projectile;
    }

    /// <summary>Calls back with 0, 1, 2 and so on, some seconds apart. Bursts may overlap.</summary>
    protected void Burst(int count, float gap, Action<int> fire) => StartRoutine(IEBurst(count, gap, fire));

    private static IEnumerator<Wait> IEBurst(int count, float gap, Action<int> fire)
    {
        for (var i = 0; i < count; i++)
        {
            fire(i);
            yield return Wait.Seconds(gap);
        }
    }

    private void OnTalentChanged(object? obj)
    {
        var id = (TalentID)obj!;
        var index = RunHooks.Current.LevelOf(id) - 1;
        if (id == percentageCritDatabase?.talentID)
            percentageIncreaseDamageCrit = percentageCritDatabase.percentageDamageCritIncrease[index];
        else if (id == energyCubeDatabase?.talentID)
            timeAttackMultiply = 1 - energyCubeDatabase.percentageReduceReloads[index] / 100f;
        else if (id == bracerDatabase?.talentID)
            timeLifeMultiply = 1 + bracerDatabase.percentageTimeIncrease[index] / 100;
    }

    private void IncreasePercentageCrit(object? obj)
    {
        percentageIncreaseDamageCrit += percentageIncreaseDamageCrit * (float)obj! / 100;
        Log.Info("increase Percent Crit");
    }

    /// <summary>At most one attack a frame, and none while the game is paused.</summary>
    private IEnumerator<Wait> IEAttack()
    {
        Func<bool> ready = () => active && Time.Delta > 0;
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.Until(ready);
            Attack();
            t = 0;
            do
            {
                t += Time.Delta;
                yield return Wait.NextGameFrame;
            } while (t < timeAttack);
        }
    }
}
