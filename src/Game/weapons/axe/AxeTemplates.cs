/*
 * Builds the axe weapon in code: an inactive ring with eight blades, handed to an Axe_Attack that
 * shows, places and arms them. Each blade carries the pictures, shadows and trails of both forms,
 * so a change of form switches children on and off and builds nothing.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Double-bitted axes: steel, and gold in the super form.</summary>
public static class AxeTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.axe,
        Name = "Axe",
        Build = Weapon,
        Slot = 5,
        Hurts = true,
        ShowsAt = 0.36f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.axe, typeof(AxeDatabase));

    /// <summary>
    /// The blades are built once, here, so a level's count in the database can show no more than
    /// this.
    /// </summary>
    private const int MostAxes = 8;
    private const float SpinRate = 900;

    public static void Weapon(Entity weapon)
    {
        // Starts inactive because Axe_Attack takes an active ring for a spiral under way and would
        // move it each frame.
        var ring = weapon.AddChild("Ring", active: false);
        // The tilts set the axes apart in their whirl: the fourth starts at 300 degrees, the fifth
        // at 400, which is 40.
        var axes = Enumerable.Range(0, MostAxes).Select(i => Blade(ring.AddChild("Axe"), tilt: i * 100)).ToArray();
        weapon.Add(new Axe_Attack { axeParent = ring, axes = axes });
    }

    private static Axe Blade(Entity axe, float tilt)
    {
        axe.LocalRotation = tilt;
        axe.AddTrigger(Layers.Bullet, 0.5f);
        return axe.Add(
            new Axe
            {
                layerTarget = Masks.Foes,
                hitSource = Effects.Spark,
                normalAxeImage = Whirling(axe, "weapons/axe/normal"),
                superAxeImage = Whirling(axe, "weapons/axe/super"),
                shadowNormalAxeImage = Shadow(axe, "weapons/axe/normal"),
                shadowSuperAxeImage = Shadow(axe, "weapons/axe/super"),
                trailNormal = Trail(axe, Hue.Ice, 0.5f),
                trailSUper = Trail(axe, Hue.Gold, 0.9f),
            }
        );
    }

    /// <summary>
    /// The spinner sits on the picture's own child, so the axe entity and its trails do not whirl
    /// with it.
    /// </summary>
    private static Entity Whirling(Entity axe, string sprite, DrawLayer layer = DrawLayer.Shots)
    {
        var look = axe.AddLook("Look", sprite, layer);
        look.Add(new Spinner(SpinRate));
        return look;
    }

    private static Entity Shadow(Entity axe, string sprite)
    {
        var shadow = Whirling(axe, sprite, DrawLayer.Floor);
        shadow.Position += Planar.Down * 0.35f;
        // The axe's own sprite, drawn in black at a fifth of full opacity, serves as its
        // silhouette.
        shadow.Require<SpriteRenderer>().Color = Color.Black.WithAlpha(0.2f);
        return shadow;
    }

    private static TrailRenderer Trail(Entity axe, Hue hue, float width)
    {
        var trail = axe.AddChild("Trail").AddTrail(hue, width, seconds: 0.09f);
        trail.Entity.Add<TrailReset>();
        return trail;
    }
}
