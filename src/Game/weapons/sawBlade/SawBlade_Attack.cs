namespace Swarmwake.Game.Weapons;

/// <summary>Shows a ring of saws for a while after every reload, and for good in its super form.</summary>
public sealed class SawBlade_Attack : OrbitWeapon<SawBladeDatabase>
{
    /// <summary>The animator's flag that brings the saws out.</summary>
    public const string ShowFlag = "activate";

    private const float SuperReach = 1.5f;

    public required Animator anim;
    public required Entity sawParent;
    public required Saw[] saws;
    public float radius = 2;

    private int countSaw;

    public bool forever => super;
    public float Radius => forever ? radius * SuperReach : radius;

    /// <summary>Whether the blades are out, or were asked out before the weapon was active.</summary>
    public bool show;

    public bool Show
    {
        get => show;
        set
        {
            show = value;
            if (activate)
                anim.SetBool(ShowFlag, value);
        }
    }

    public int CountSaw
    {
        get => countSaw;
        set => ShowFirst(saws, countSaw = value);
    }

    protected override float Ratio => database.ratioDamage;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        Show = Show;
    }

    public override void Attack()
    {
        if (!Show)
            AudioManager.PlaySoundStatic("saw_spin_up");
        Show = true;
        CancelDelayed(nameof(Deactive));
        if (!forever)
            Delay(timeLife, Deactive);
    }

    protected override void ApplyLevel(int index)
    {
        CountSaw = database.countSaws[index];
        Arm(saws, size: 1);
        foreach (var saw in saws)
            saw.SetState(forever);
        Place(saws, countSaw, Radius);
        sawParent.SetActive(true);
    }

    protected override void OnUpdate()
    {
        delta = (delta + speedRotate * Time.Delta) % MathF.Tau;
        Place(saws, countSaw, Radius);
    }

    private void Deactive() => Show = false;
}
