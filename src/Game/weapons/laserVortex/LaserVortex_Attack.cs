namespace Swarmwake.Game.Weapons;

/// <summary>Calls down pillars of light that spiral in on the hero.</summary>
public sealed class LaserVortex_Attack : OrbitWeapon<LaserVortexDatabase>
{
    private const float ClosingRate = 0.5f;

    public required Entity laserVortexParent;
    public required LaserVortex[] laserVortexs;
    public int countLaserVortex;
    public float size;
    public float rangeMax;
    public float ratioDamage;

    /// <summary>The share of <see cref="rangeMax"/> that is left, from 1 down to 0.</summary>
    public float range;

    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        (delta, range) = (0, 1);
        Place(laserVortexs, countLaserVortex, rangeMax);
        laserVortexParent.SetActive(true);
        AudioManager.PlaySoundStatic("laser_vortex");
    }

    protected override void ApplyLevel(int index)
    {
        (size, rangeMax, ratioDamage) = (database.sizes[index], database.ranges[index], database.ratioDamages[index]);
        countLaserVortex = database.countLaser;
        Arm(laserVortexs, countLaserVortex, size);
    }

    protected override void OnUpdate()
    {
        if (!laserVortexParent.ActiveSelf)
            return;
        delta += speedRotate * Time.Delta;
        range -= ClosingRate * Time.Delta;
        if (range <= 0)
            laserVortexParent.SetActive(false);
        else
            Place(laserVortexs, countLaserVortex, rangeMax * range);
    }
}
