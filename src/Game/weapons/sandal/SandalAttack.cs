namespace Swarmwake.Game.Weapons;

/// <summary>Throws one sandal at a time, and throws it again at once when the hero walks over it at rest.</summary>
public sealed class SandalAttack : TalentWeapon<SandalDatabase>, ITriggerEnter
{
    private const int WingedFromLevel = 3;

    public required Template sandalNormal;
    public required Template sandalSUper;
    public required Template sandalMaximumPower;

    /// <summary>The area in which the hero picks a sandal up. It is off until the talent is taken.</summary>
    public required Collider pickUpArea;
    public float ratioDamage;
    public float size;
    public float timeMoving;
    public float timeHolding;

    /// <summary>No sandal is out.</summary>
    public bool canAttack = true;

    protected override float Ratio => ratioDamage;
    protected override bool RearmsOnOwnTalent => canAttack;

    public override void Attack()
    {
        if (canAttack)
            CreateBullet(
                super ? sandalMaximumPower
                : level >= WingedFromLevel ? sandalSUper
                : sandalNormal
            );
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Sandal.Tag || other.Get<Sandal>() is not { canMove: false } sandal)
            return;
        sandal.DestroyDrill();
        canAttack = true;
        Attack();
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventDispatcher.AddEvent(EventID.ChangeStatusAttackSandal, ChangeStatusAttack);
    }

    protected override void ApplyLevel(int index)
    {
        (ratioDamage, size) = (database.ratioDamages[index], database.sizes[index]);
        (timeMoving, timeHolding) = (database.timeMoving[index], database.timeHolding[index]);
        pickUpArea.Enabled = true;
    }

    private void ChangeStatusAttack(object? obj) => canAttack = (bool)obj!;

    private void CreateBullet(Template source)
    {
        var sandal = Launch<Sandal>(source, Position);
        sandal.Entity.SetScale(size);
        (sandal.canMove, sandal._timeMove, sandal._timeHolding) = (true, timeMoving, timeHolding);
        sandal.Fire(Spread.RandomDirection());
        canAttack = false;
        AudioManager.PlaySoundStatic("sandal_throw");
    }
}
