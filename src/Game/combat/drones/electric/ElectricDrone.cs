namespace Swarmwake.Game.Combat;

/// <summary>The live light bulb: shocks all around it, and far faster when overcharged.</summary>
public static class ElectricDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.electric, typeof(ElectricDatabase));

    // Over before its second pulse is due. If that found the next attack's aura on, the pulses would pile up.
    private const float AuraSeconds = 0.18f;

    public static readonly Template Drone = DroneFrame.Of(
        "DroneElectric",
        DroneID.electric,
        drone =>
            drone.Arm(
                new Electric_Attack { electricObj = drone.Root.AddChild("Aura", BuildAura, active: false) },
                new Electric_Skill()
            )
    );

    private static void BuildAura(Entity aura)
    {
        aura.AddFlash("allies/shots/aura", Color.White, 2.1f, AuraSeconds, swell: 1.3f).Local = true;
        aura.AddSpray("effects/zap", Hue.Gold, 8, 0.26f, 0.9f, AuraSeconds);
        aura.Add(new Sounder("electric_shock"));
        aura.Add(new Lifetime(AuraSeconds));
    }
}
