namespace Swarmwake.Game.Weapons;

/// <summary>The vortex that every hero can take, which has the same number of beams at every level.</summary>
public sealed class LaserVortex_Attack : VortexWeapon<LaserVortexDatabase>
{
    protected override string Sound => "laser_vortex";

    protected override void ApplyLevel(int index) =>
        Tune(database.countLaser, database.sizes[index], database.ranges[index], database.ratioDamages[index]);
}
