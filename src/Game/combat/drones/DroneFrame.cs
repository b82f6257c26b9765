namespace Swarmwake.Game.Combat;

/// <summary>What all drones are built on. A drone's template adds its attack and its skill.</summary>
public sealed class DroneFrame
{
    private const float FigureSize = 0.9f;
    private const float Altitude = 0.95f;
    private const float MuzzleReach = 0.45f;

    // Over the friendly fire, which would otherwise hide so small a figure.
    private const int DrawOrder = 5;

    private DroneFrame(Entity root, DroneID id)
    {
        Root = root;
        root.Add<ObjectInit>();
        root.Add<Drone_Data>();
        root.Add(new Drone_FindTarget { layerTarget = Masks.Enemies });
        root.Add<Drone_FollowHero>();
        Body = root.AddChild("Aim");
        Body.LocalRotation = -90;
        Muzzle = Body.AddChild("Muzzle").At(0, MuzzleReach);

        Flyer = root.AddChild("Flyer");
        var shadow = new SpriteRenderer("allies/shots/shadow", DrawLayer.Floor);
        Flyer.AddChild("Shadow").At(0, -Altitude).Add(shadow);
        var look = Flyer.AddChild("Figure");
        look.Add(new SideView(Body));
        look.Add(
            new Rig($"drones/{id}")
            {
                Size = FigureSize,
                DrawLayer = DrawLayer.Shots,
                Order = DrawOrder,
            }
        );
        look.Add<Entrance>();
    }

    public Entity Root { get; }

    /// <summary>The unseen part whose up axis turns to the target.</summary>
    public Entity Body { get; }

    public Entity Muzzle { get; }

    /// <summary>The figure and its shadow.</summary>
    public Entity Flyer { get; }

    public static Template Of(string name, DroneID id, Action<DroneFrame> arm) =>
        new(name, root => arm(new DroneFrame(root, id)));

    public void Arm(Drone_Attack attack, Drone_Skill skill)
    {
        Root.Add(attack).body = Body;
        Root.Add(skill);
    }

    private sealed class Entrance : Component
    {
        protected override void OnStart() => Require<Rig>().PlayOnce("appear");
    }
}
