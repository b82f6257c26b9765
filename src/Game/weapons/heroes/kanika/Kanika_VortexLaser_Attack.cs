namespace Swarmwake.Game.Weapons;

/// <summary>Kanika's own vortex, which gains beams with its level.</summary>
public sealed class Kanika_VortexLaser_Attack : VortexWeapon<KanikaVortexLaserDatabase>
{
    protected override string Sound => "laser_shoot";

    protected override void ApplyLevel(int index) =>
        Tune(database.countLaser[index], database.sizes[index], database.ranges[index], database.ratioDamages[index]);
}
