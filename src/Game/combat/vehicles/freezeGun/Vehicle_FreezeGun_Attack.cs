namespace Swarmwake.Game.Combat;

/// <summary>A gun whose shots freeze all in their line.</summary>
public class Vehicle_FreezeGun_Attack : VehicleGun
{
    protected override void Load(StraightShot shot) =>
        ((BulletFreeze)shot).timeFreeze = ((VehicleFreezeData)data).timeFreeze * Vehicle_Data.Power;
}
