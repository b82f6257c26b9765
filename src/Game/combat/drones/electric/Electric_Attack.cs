namespace Swarmwake.Game.Combat;

/// <summary>Lights an aura that shocks everybody in range. Overcharged, it does so without pause or target.</summary>
public sealed class Electric_Attack : Drone_Attack
{
    private const float OverchargedReload = 0.2f;
    private const float OverchargedAura = 1.2f;
    private const float PulseSeconds = 0.2f;

    /// <summary>Drawn for a radius of one unit. It switches itself off, which ends the pulses.</summary>
    public required Entity electricObj;

    private Electric_Skill skill = null!;

    public override float timeAttack => base.timeAttack * (skill.isSkilling ? OverchargedReload : 1);

    /// <summary>The finder keeps the range it started with, so the overcharge only enlarges the look.</summary>
    public override float range => base.range * (skill.isSkilling ? OverchargedAura : 1);

    public override bool alwaysAttack => skill.isSkilling;

    public override void Attack(Entity? target) =>
        skeletonAnimation.Perform(stateAttack, AttackTrack, speed: base.timeAttack / timeAttack);

    public void ElectricAttack() => StartRoutine(IEAura());

    protected override void OnCreate()
    {
        base.OnCreate();
        skill = Require<Electric_Skill>();
    }

    protected override void OnAttackEvent() => ElectricAttack();

    private IEnumerator<Wait> IEAura()
    {
        electricObj.SetScale(range);
        electricObj.SetActive(false);
        electricObj.SetActive(true);
        while (electricObj.ActiveSelf)
        {
            findTarget.HitAll(damager);
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
