namespace Swarmwake.Game.Weapons;

/// <summary>Kanika's orbs light their beams, one after another, at up to three enemies.</summary>
public sealed class Kanika_Attack : BasicAttack<KanikaAttackDatabase>
{
    public const int Beams = 3;
    private const float BeamGap = 0.1f;

    /// <summary>Each of its children has a beam as its first child. A beam hides itself.</summary>
    public required Entity lazersParent;
    public float ratioDamage = 1;
    public float size = 1;
    private bool isAttacking;
    private Routine attack;

    /// <summary>She plays no clip: the orbs do the work.</summary>
    public Kanika_Attack() => stateAttack = "";

    /// <summary>The beams are being lit, and the orbs hold still for it.</summary>
    public bool IsAttacking => isAttacking;

    public override Damager damager => base.damager.Times(ratioDamage);
    protected override float DaylightRange => 10;
    protected override float Reload => 2;

    public override void Attack()
    {
        if (!IsSkilling)
            attack = StartRoutine(IEBeams());
    }

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        attack.Stop();
    }

    protected override float SkillRangeInTheDark(LightDataBase light) => light.maxLight / 2;

    protected override void ApplyLevel(int index) =>
        (ratioDamage, size) = (database.ratioDamges[index], database.sizes[index]);

    private IEnumerator<Wait> IEBeams()
    {
        isAttacking = true;
        using var targets = findTarget.FindTargets();
        for (var i = 0; i < Math.Min(Beams, targets.Count); i++)
        {
            var beam = lazersParent.Children[i].Children[0].Require<Laser>();
            (beam.layerTarget, beam.damager) = (findTarget.layerTarget, damager);
            beam.Entity.SetScale(size);
            beam.Fire(targets[i].Position);
            beam.Entity.SetActive(true);
            yield return Wait.Seconds(BeamGap);
        }
        isAttacking = false;
    }
}
