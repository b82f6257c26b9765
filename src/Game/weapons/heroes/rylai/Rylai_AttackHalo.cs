namespace Swarmwake.Game.Weapons;

/// <summary>Shows a halo of ice blades for a while after every reload, mending those that have broken.</summary>
public sealed class Rylai_AttackHalo : OrbitWeapon<FrostbiteHaloDatabase>
{
    public required Animator anim;
    public required Entity sawParent;
    public required Rylai_BladeAttack[] saws;
    public int countSaw;
    public float radius = 1.2f;

    /// <summary>Whether the blades are out, or were asked out before the weapon was active.</summary>
    public bool show;

    public bool Show
    {
        get => show;
        set
        {
            show = value;
            if (activate)
                anim.SetBool(SawBlade_Attack.ShowFlag, value);
        }
    }

    /// <summary>A new life shows the blades as the last one left them.</summary>
    public override void OnObjectInited()
    {
        base.OnObjectInited();
        Show = show;
    }

    public override float timeLife => timeLifeMultiply * database.lifeTime[level - 1];
    protected override float Ratio => database.ratioDamage;

    public override void Attack()
    {
        Show = true;
        AudioManager.PlaySoundStatic("rylai_halo");
        foreach (var blade in saws.AsSpan(0, countSaw))
        {
            (blade.limitBreak, blade.countBreak) = ((int)database.countBreak[level - 1], 0);
            blade.damager = damager.Times(database.percendamage[level - 1]);
            blade.SetUp(true);
        }
        CancelDelayed(nameof(Deactive));
        Delay(timeLife, Deactive);
    }

    public void Deactive()
    {
        Show = false;
        foreach (var blade in saws)
        {
            blade.countBreak = 0;
            blade.SetUp(false);
        }
    }

    protected override void ApplyLevel(int index)
    {
        countSaw = database.countBlade[index];
        Arm(saws, size: 1);
        ShowFirst(saws, countSaw);
        foreach (var blade in saws)
        {
            blade.countBreak = 0;
            blade.SetState(super: false);
        }
        sawParent.SetActive(true);
    }

    protected override void OnUpdate()
    {
        delta = (delta + speedRotate * Time.Delta) % MathF.Tau;
        Place(saws, countSaw, radius);
        foreach (var blade in saws.AsSpan(0, countSaw))
            blade.Entity.PointUp(blade.Entity.LocalPosition);
    }
}
