namespace Swarmwake.Game.Combat;

/// <summary>The tortoise that lends the hero its shell.</summary>
public static class ShieldWagon
{
    public static readonly Template[] Models = WagonFrame.Of("VehicleShield", VehicleID.shield, Arm, Arm);

    private static void Arm(WagonFrame wagon) =>
        wagon.Root.Add(new Vehicle_Shield { shieldObj = wagon.Root.AddChild("Flare", BuildFlare, active: false) });

    private static void BuildFlare(Entity flare)
    {
        flare.AddFlash("effects/wave", Hue.Gold.Main, 3.6f, 0.55f).Local = true;
        flare.AddSpray("effects/star", Hue.Gold, 10, 0.35f, 1.7f, 0.55f);
        flare.Add(new Sounder("wagon_shield"));
        flare.Add(new Lifetime(0.6f));
    }
}
