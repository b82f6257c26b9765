namespace Swarmwake.Game.Weapons;

/// <summary>A talent weapon whose attack lasts a while and is followed by a rest. It is inactive while it casts.</summary>
public abstract class SpellWeapon<TDatabase> : TalentWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    private const float RestSeconds = 5;

    public LayerMask layerTarget = Masks.Foes;
    public float duration;

    protected override float Reload => duration + RestSeconds;
    protected override bool RearmsOnAnyTalent => true;

    /// <summary>A hero that fell in the middle of a cast never got to the end of it.</summary>
    public override void OnObjectInited()
    {
        activate = level > 0;
        base.OnObjectInited();
    }

    public override void Attack() => StartRoutine(IEAttack());

    protected abstract IEnumerator<Wait> IECast();

    private IEnumerator<Wait> IEAttack()
    {
        activate = false;
        yield return Wait.For(IECast());
        activate = true;
    }
}
