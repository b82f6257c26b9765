namespace Swarmwake.Game.Combat;

/// <summary>The winged medic: chain lightning, and first aid for the hero.</summary>
public static class CoronDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.coron, typeof(CoronDatabase));

    public static readonly Template Arc = new(
        "CoronArc",
        arc =>
        {
            arc.AddBolt<LightningStrike>("allies/shots/arc");
            arc.Add(new Sounder("coron_arc"));
        }
    );

    public static readonly Template Drone = DroneFrame.Of(
        "DroneCoron",
        DroneID.coron,
        drone => drone.Arm(new Coron_Attack { lightningSource = Arc, posAttack = drone.Muzzle }, new Coron_Skill())
    );
}
