namespace Swarmwake.Game.Combat;

/// <summary>What all vehicles are built on: the figure, the parking bay and the coupling. A template adds the weapon.</summary>
public sealed class WagonFrame
{
    public const string FiringClip = "fire";
    public const int FiringTrack = 2;

    private const float BayRadius = 1.3f;
    private const float Spacing = 1.45f;

    /// <summary>The height of a gun's pivot over the entity, which is level with the middle of the hero.</summary>
    private const float GunHeight = 0.28f;

    private readonly WagonView view;

    private WagonFrame(Entity root, VehicleID id, string figure)
    {
        Root = root;
        root.AddTrigger(Layers.Sensor, BayRadius);
        root.Add<ObjectInit>();
        root.Add(new Vehicle_Data(id));
        root.Add<Vehicle_HellFire>();
        Body = root.AddChild("Heading");
        Body.LocalRotation = -90;
        var rig = HeroBody.AddFigure(root, figure, Body);
        root.Add(
            new Knot_Body
            {
                body = Body,
                skeletonAnimation = rig,
                size = Spacing,
            }
        );
        view = root.Add(new WagonView(rig));
        AddBay(rig);
    }

    public Entity Root { get; }

    /// <summary>The unseen part whose up axis points the way the train goes.</summary>
    public Entity Body { get; }

    /// <summary>A vehicle's three templates: as it is parked, the same at its top level, and that one for the menus.</summary>
    public static Template[] Of(string name, VehicleID id, Action<WagonFrame> arm, Action<WagonFrame> armSpecial)
    {
        var (figure, special) = ($"vehicles/{id}", $"vehicles/{id}Special");
        return
        [
            new(name, root => arm(new WagonFrame(root, id, figure))),
            new($"{name}Special", root => armSpecial(new WagonFrame(root, id, special))),
            new($"{name}Preview", root => root.AddFigure(special).StartClip = "hooked"),
        ];
    }

    /// <summary>Mounts a weapon that aims, with its pivot so high over the entity and its muzzle so far from that.</summary>
    public void Mount(Vehicle_Attack weapon, float height = GunHeight, float barrel = 0.55f)
    {
        weapon.cannon = Root.AddChild("Mount").At(0, height).AddChild("Cannon");
        weapon.posAttack = weapon.cannon.AddChild("Muzzle").At(0, barrel);
        weapon.layerTarget = Masks.Enemies;
        view.cannon = Root.Add(weapon).cannon;
    }

    private static void BuildCelebration(Entity train)
    {
        train.AddFlash("effects/wave", Hue.Gold.Main, 3, 0.4f).Local = true;
        train.AddSpray("allies/parking/hitch", Hue.Gold, 9, 0.36f, 1.5f, 0.6f);
    }

    private void AddBay(Rig rig)
    {
        var bay = Root.AddLook("Bay", "allies/parking/bay", DrawLayer.Floor);
        bay.Add(new Spinner(-20));
        bay.AddRising("effects/star", Hue.Gold, rate: 5, size: 0.24f, radius: BayRadius, life: 0.8f);
        var ring = Root.AddChild("Ring", active: false);
        Root.Add(
            new Vehicle_Charge
            {
                highlightObj = bay,
                loadObj = ring,
                loader = ring.Add(new ProgressRing("allies/parking/ring") { DrawLayer = DrawLayer.Floor, Order = 1 }),
                helpObj = Root.AddChild("Help", VehicleHelp.Build).At(0, 1),
                trainObj = Root.AddChild("Train", BuildCelebration, active: false),
                skeletonAnimation = rig,
            }
        );
    }
}
