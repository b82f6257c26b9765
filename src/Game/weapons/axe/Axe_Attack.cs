namespace Swarmwake.Game.Weapons;

/// <summary>Sends axes out from the hero in a widening spiral.</summary>
public sealed class Axe_Attack : OrbitWeapon<AxeDatabase>
{
    public required Entity axeParent;
    public required Axe[] axes;
    public float size;

    /// <summary>The ring's radius. It widens by as many units a second as the ring turns radians.</summary>
    public float range;

    private int countAxe;

    /// <summary>The axes wear their super look.</summary>
    public bool _super => super;

    public int CountAxe
    {
        get => countAxe;
        set => ShowFirst(axes, countAxe = value);
    }

    protected override float Ratio => database.ratioDamage;

    public override void Attack()
    {
        // Off and on again, so that a spiral still under way draws no trail back to the hero.
        DeactiveAxe();
        delta = range = 0;
        Place(axes, countAxe, range);
        axeParent.SetActive(true);
        foreach (var axe in axes)
            axe.SetTrail();
        CancelDelayed(nameof(DeactiveAxe));
        Delay(timeLife, DeactiveAxe);
        AudioManager.PlaySoundStatic("axe_throw");
    }

    protected override void ApplyLevel(int index)
    {
        (CountAxe, size) = (database.countAxes[index], database.sizeAxes[index]);
        Arm(axes, size);
        foreach (var axe in axes)
            axe.SetSuper(_super);
    }

    protected override void OnUpdate()
    {
        if (!axeParent.ActiveSelf)
            return;
        delta += speedRotate * Time.Delta;
        range += speedRotate * Time.Delta;
        Place(axes, countAxe, range);
    }

    private void DeactiveAxe() => axeParent.SetActive(false);
}
