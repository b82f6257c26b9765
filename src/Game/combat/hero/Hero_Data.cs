namespace Swarmwake.Game.Combat;

/// <summary>
/// The health and stats of a hero, in play or in support. Each life builds them anew from the hero's data, the
/// boosters, the equipment and the upgrades. It also runs the equipment's timed effects.
/// </summary>
public sealed class Hero_Data : Base_Data, IEffectReborn
{
    private const float ShieldBreakerSeconds = 5;
    private const float WheelDelay = 3;
    private const int KillsPerWheelStep = 100;
    private const float WheelSpeedLimit = 5;

    /// <summary>This life's own copy of the stats.</summary>
    public BaseData currentData = null!;

    /// <summary>Set by whoever places the hero, before its first life.</summary>
    public HeroDatabase database = null!;

    public float hpMaximum;

    /// <summary>The equipment's power-up after a level-up is running.</summary>
    public bool isBoostering;

    private Hero_TeamAbility? teamAbility;
    private float timeShieldPowerup;
    private float _timeCountShieldPowerup;
    private float _currentSpeed;

    /// <summary>The damage that every weapon of this hero scales, as of this moment.</summary>
    public float baseDamage
    {
        get
        {
            var damage = currentData.damage * Factor(teamAbility?.percentageDamageIncrease ?? 0);
            var surge = Factor(Equipment.percentSuming);
            if (Equipment.isGunEffect >= 1 && hp > maxHp / 2)
                damage *= surge;
            if (Equipment.isRocketEffect >= 1 && hp < maxHp / 2)
                damage *= surge;
            return isBoostering ? damage * surge : damage;
        }
    }

    /// <summary>Neither a support hero nor one that has been replaced.</summary>
    public bool IsInPlay => GamePlay_LoadCharacter.InstanceOrNull?.hero == Entity;

    private static EquipmentData Equipment => EquipmentValues.current;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        currentData = database.GetData();
        SetupBooster();
        currentData.damage *= Factor(Equipment.percentageDamage);
        currentData.maxHp += Equipment.percentageHp / 100;
        currentData.damage += ResourcesData.GetUpgradeValue(GeneralUpgradeID.increaseDamage);
        currentData.maxHp += ResourcesData.GetUpgradeValue(GeneralUpgradeID.increaseHp);
        maxHp = hpMaximum = currentData.maxHp;
        hpCurrent = GamePlay_LoadCharacter.InstanceOrNull is { rebornEffect: true, rebornEffectMax: false }
            ? maxHp / 2
            : maxHp;

        // The routine that would have ended the power-up died with the last life.
        isBoostering = false;
        Delay(WheelDelay, init);
        SetTimeData();
        BoosterShieldBreaker();
    }

    /// <summary>The equipment's revive: at once, as the run's own hero, and at half health unless it is a great one.</summary>
    public void RebornEffect()
    {
        if (Equipment.countEffectReborn <= 0)
            return;
        var holder = GamePlay_LoadCharacter.Instance;
        (holder.rebornEffect, holder.rebornEffectMax) = (true, Equipment.rebornMax > 0);
        holder.Revive(GameSetup.heroSelected);
        holder.rebornEffect = false;
        holder.countReborn--;
    }

    public void BoosterShieldBreaker()
    {
        if (timeShieldPowerup > 0)
            StartRoutine(IEDeactiveShield());
    }

    public void BoosterCoreEffect()
    {
        if (Equipment.isCoreEffect > 0)
            StartRoutine(IEBoosterPowerUp());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        teamAbility = Entity.GetInParent<Hero_TeamAbility>();
        EventDispatcher.AddEvent(EventID.LevelIncrease, _ => BoosterCoreEffect());
    }

    private static float Factor(float percent) => 1 + percent / 100;

    private void SetupBooster()
    {
        if (GameSetup.isPowerBooster > 0)
        {
            currentData.damage *= Factor(GameSetup.isPowerBooster);
            EventDispatcher.PostEvent(EventID.PowerupAds, GameSetup.isPowerBooster);
            Log.Info("Booster balance breaker ");
        }
        currentData.maxHp *= Factor(Boosters.Percent(TypeBooster.hpBooster));
        currentData.damage *= Factor(Boosters.Percent(TypeBooster.damageBooster));
    }

    private void SetTimeData() => timeShieldPowerup = Equipment.timeCountEffectShield;

    private void init() => RunHooks.Current.ListenToKills(OnCountEnemiesChanged);

    private void OnCountEnemiesChanged()
    {
        var (steps, rest) = Math.DivRem(RunHooks.Current.EnemiesKilled, KillsPerWheelStep);
        var speed = Equipment.speedEffectWheel * steps;
        if (!IsInPlay || steps == 0 || rest != 0 || speed >= WheelSpeedLimit || speed == _currentSpeed)
            return;
        _currentSpeed = speed;
        EventDispatcher.PostEvent(EventID.ChangeStatusSpeedSurfboard, _currentSpeed);
    }

    private IEnumerator<Wait> IEBoosterPowerUp()
    {
        isBoostering = true;
        yield return Wait.Seconds(Equipment.timeSuming);
        isBoostering = false;
    }

    private IEnumerator<Wait> IEDeactiveShield()
    {
        while (_timeCountShieldPowerup < timeShieldPowerup)
        {
            if (++_timeCountShieldPowerup >= timeShieldPowerup)
            {
                Log.Info("open Shield");
                GamePlay_LoadCharacter.Instance.hero.Get<Hero_Immune>()?.Immunity(ShieldBreakerSeconds);
                _timeCountShieldPowerup = 0;
            }
            yield return Wait.Seconds(1);
        }
    }
}
