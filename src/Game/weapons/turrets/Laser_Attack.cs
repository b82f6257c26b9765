/*
 * Fires a volley of beams from the turret every two seconds, as a routine that spaces them out. It
 * asks the finder for targets itself and doesn't wait for the body to turn to one.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>An eye that fires one beam at each of the enemies nearest to the hero.</summary>
public sealed class Laser_Attack : Turret<LaserDatabase>
{
    private const float BeamGap = 0.1f;

    public required Template laserSources;
    public required Template laserSourcesSuper;
    public int countAttack = 2;
    public float size = 1;

    public Laser_Attack() => ratioDamage = 1;

    public override float range => 10;

    protected override float Reload => 2;

    public override void Attack() => StartRoutine(IEVolley());

    protected override void ApplyLevel(int index) =>
        (countAttack, ratioDamage, size) = (
            database.countLaser[index],
            database.ratioDamages[index],
            database.sizes[index]
        );

    private IEnumerator<Wait> IEVolley()
    {
        // The list is held through the waits until the volley ends, but each position is read only
        // when its beam fires.
        using var targets = findTarget.FindTargets();
        // With countAttack 4 and three targets, three beams leave 0.1 seconds apart.
        for (int i = 0, count = Math.Min(countAttack, targets.Count); i < count; i++)
        {
            var laser = Launch<Laser>(super ? laserSourcesSuper : laserSources, Position);
            laser.layerTarget = findTarget.layerTarget;
            laser.Entity.SetScale(size);
            laser.Fire(targets[i].Position);
            AudioManager.PlaySoundStatic("laser_turret");
            yield return Wait.Seconds(BeamGap);
        }
    }
}
