namespace Swarmwake.Game.Combat;

/// <summary>A heavy gun that is slow to turn and quick to fire.</summary>
public class Vehicle_MachineGun_Attack : VehicleGun
{
    protected override float TurnRate => 5;

    protected override float ClipSpeed => MathF.Max(1 / timeAttack, 1);
}
