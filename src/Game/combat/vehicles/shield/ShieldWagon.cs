namespace Swarmwake.Game.Combat;

/// <summary>The tortoise that lends the hero its shell.</summary>
public static class ShieldWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.shield, typeof(VehicleShieldDatabase));

    public static readonly Template[] Models = WagonFrame.Of("VehicleShield", VehicleID.shield, Arm, Arm);

    private static void Arm(WagonFrame wagon) =>
        wagon.Root.Add(new Vehicle_Shield { shieldObj = wagon.Root.AddChild("Flare", BuildFlare, active: false) });

    private static void BuildFlare(Entity flare)
    {
        // A honeycomb shell that keeps its glint at the top left.
        var shell = flare.AddFlash("allies/shots/shell", Color.White, 3.6f, 0.55f, swell: 1.6f);
        (shell.Local, shell.StartRotation) = (true, (0, 0));
        flare.AddSpray("effects/star", Hue.Gold, 10, 0.35f, 1.7f, 0.55f);
        flare.Add(new Sounder("wagon_shield"));
        flare.Add(new Lifetime(0.6f));
    }
}
