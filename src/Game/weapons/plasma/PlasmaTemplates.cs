/*
 * Builds the orbs and their bursts in a blue and a void form, and the weapon that launches them.
 * Weapon hands both orb templates to PlasmaAttack, which picks one at each launch by its super
 * flag. Orb wires a burst and a hit effect into the projectile, which spawns them itself as it
 * flies.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Crackling orbs whose trails draw their zigzags.</summary>
public static class PlasmaTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.plasmaDance,
        Name = "Plasma",
        Build = Weapon,
        Slot = 18,
        Hurts = true,
        ShowsAt = 0.85f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.plasmaDance, typeof(PlasmaDanceDatabase));

    /// <summary>
    /// Both bursts must be declared above the orbs: static fields are initialised in textual order,
    /// and Orb receives the burst by value, so a later declaration would pass null.
    /// </summary>
    public static readonly Template Pop = Flare("PlasmaBurst", Hue.Blue);
    public static readonly Template PopSuper = Flare("PlasmaBurstSuper", Hue.Void);
    public static readonly Template Normal = Orb("PlasmaOrb", "weapons/plasma/normal", Hue.Blue, Pop, Effects.Hit);
    public static readonly Template Super = Orb(
        "PlasmaOrbSuper",
        "weapons/plasma/super",
        Hue.Void,
        PopSuper,
        Effects.HitVoid
    );

    // Across the ring rather than outwards, which keeps the dance on the screen.
    public static void Weapon(Entity weapon) =>
        weapon.Add(
            new PlasmaAttack
            {
                rocketSourceNormal = Normal,
                rocketSourceSuper = Super,
                angleBonus = -2.3f,
            }
        );

    private static Template Orb(string name, string sprite, Hue hue, Template burst, Template hit) =>
        Shots
            .Straight<PlasmaProjectTile>(name, Layers.Bullet, sprite, speed: 9, radius: 0.42f)
            .Spinning(600)
            .Variant(
                name,
                entity =>
                {
                    // The projectile has no defaults for these fields and uses them from its first
                    // Fire on, so each must be filled in here.
                    var orb = entity.Require<PlasmaProjectTile>();
                    (orb.orbExplosion, orb.explosion) = (burst, hit);
                    // Fire turns the whole entity at every leg, which would swing this child
                    // around it, so Fire also puts the shadow back at its fixed offset.
                    orb.shadow = entity.AddLook("Shadow", "effects/shadow", DrawLayer.Floor);
                    orb.shadow.SetScale(0.6f);
                    orb.shadow.Add<Upright>();
                    orb.orb = entity.AddExhaust("effects/zap", hue, 18, 0.45f);
                    orb.orb.StartRotation = (0, 360);
                    // Relies on the straight shot having a child named Look.
                    entity.Find("Look")!.SetScale(1.3f);
                    entity.AddTrail(hue, 0.45f, 0.5f);
                }
            );

    private static Template Flare(string name, Hue hue) =>
        new(
            name,
            flare =>
            {
                flare.AddFlash("effects/shock", hue.Main, 1.9f, 0.3f);
                flare.AddSpray("effects/zap", hue, 6, 0.5f, 1, 0.3f);
                // Switches the burst off 1 second after it is enabled, so an effect added here
                // that plays longer would be cut short.
                flare.Add<PlasmaExlopsion>();
            }
        );
}
