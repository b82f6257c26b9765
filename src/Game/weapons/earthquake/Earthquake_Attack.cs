/*
 * Runs count quakes per attack, spaced by QuakeGap, and each one shows the effect, plays the sound
 * and hits whatever the finder yields at that moment.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Shakes the ground around the hero a few times at every reload.</summary>
public sealed class Earthquake_Attack : TalentWeapon<EarthquakeDatabase>
{
    private const float QuakeGap = 0.5f;

    public required Template earthquakeSource;
    public required Template earthquakeSourceSuper;
    public required Earthquake_FindTarget findTarget;
    public float ratioDamage;
    public float range;
    public int count;

    protected override float Ratio => ratioDamage;

    public override void Attack() => Burst(count, QuakeGap, _ => Earthquake());

    public void Earthquake()
    {
        // The effect is built with a radius of one, so scaling it by range matches the radius that
        // the finder gets below.
        PoolingManager.Spawn(super ? earthquakeSourceSuper : earthquakeSource, Position).SetScale(range);
        AudioManager.PlaySoundStatic("earthquake");
        findTarget.Range = range;
        HitEach(findTarget);
    }

    protected override void ApplyLevel(int index) =>
        (range, count, ratioDamage) = (database.ranges[index], database.counts[index], database.ratioDamages[index]);
}
