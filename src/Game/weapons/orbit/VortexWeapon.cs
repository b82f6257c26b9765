/*
 * Runs one spiral per attack. Attack sets the pillars on the full ring and switches their parent
 * on, OnUpdate turns and shrinks the ring, and at zero the parent goes off until the next attack.
 * Tune takes a level's count, size, reach and damage ratio and re-arms the pillars.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Calls down pillars of light that spiral in on the hero.</summary>
public abstract class VortexWeapon<TDatabase> : OrbitWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    /// <summary>
    /// The share of the ring lost per second: going from 1 to 0 at this rate, a spiral lasts 2
    /// seconds.
    /// </summary>
    private const float ClosingRate = 0.5f;

    public required Entity laserVortexParent;
    public required LaserVortex[] laserVortexs;
    public float size;
    public float rangeMax;
    public float ratioDamage;

    /// <summary>The share of <see cref="rangeMax"/> that is left, from 1 down to 0.</summary>
    public float range;

    private int countLaserVortex;

    /// <summary>
    /// Setting it also shows that many pillars and hides the rest. It must not exceed the array's
    /// length, as Place indexes every counted pillar.
    /// </summary>
    public int CountLaserVortex
    {
        get => countLaserVortex;
        set => ShowFirst(laserVortexs, countLaserVortex = value);
    }

    protected abstract string Sound { get; }
    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        (delta, range) = (0, 1);
        Place(laserVortexs, countLaserVortex, rangeMax);
        laserVortexParent.SetActive(true);
        AudioManager.PlaySoundStatic(Sound);
    }

    protected void Tune(int count, float scale, float reach, float ratio)
    {
        (CountLaserVortex, size, rangeMax, ratioDamage) = (count, scale, reach, ratio);
        Arm(laserVortexs, size);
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
