/*
 * Builds the missile, laser and cannon turrets and registers their talents. The static templates
 * for the shots are built once, in a plain and a super form, and each Mount method hands its pair
 * to the attack it adds to a hero. Pod makes the parts that the turrets share: a turret entity
 * that carries the finder and the attack, and a body below it that carries the art and turns to
 * the target.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The three hovering guns. They fire without their talent, so each belongs to one hero only.</summary>
public static class Turrets
{
    /// <summary>Each turret's talent; its hero's template mounts the turret itself.</summary>
    public static readonly TalentMount[] Talents =
    [
        new()
        {
            Talent = TalentID.missile,
            Hurts = true,
            ShowsAt = 1.22f,
        },
        new()
        {
            Talent = TalentID.laser,
            Hurts = true,
            ShowsAt = 0.22f,
        },
        new()
        {
            Talent = TalentID.penetrating,
            Hurts = true,
            ShowsAt = 0.2f,
        },
    ];

    /// <summary>The classes that read the turrets' entries of talents.json.</summary>
    public static readonly TalentKind[] Kinds =
    [
        new(TalentID.missile, typeof(MissileDatabase)),
        new(TalentID.laser, typeof(LaserDatabase)),
        new(TalentID.penetrating, typeof(PenetratingDatabase)),
    ];

    /// <summary>
    /// Equal to the range of Laser_Attack, so a beam at size 1 reaches as far as the turret looks.
    /// Change the two together.
    /// </summary>
    private const float BeamLength = 10;
    /// <summary>
    /// Sets both the beam's life and the length of its clip, so that the animation ends with the
    /// beam.
    /// </summary>
    private const float BeamSeconds = 0.3f;

    public static readonly Template Missile = Rocket(
        "TurretMissile",
        "weapons/turrets/missile",
        Hue.Ice,
        Effects.BlastBlue
    );
    public static readonly Template MissileSuper = Rocket(
        "TurretMissileSuper",
        "weapons/turrets/missileSuper",
        Hue.Gold,
        Effects.BlastRoyal
    );
    public static readonly Template Beam = Ray("TurretLaser", "weapons/turrets/beam", Effects.Hit);
    public static readonly Template BeamSuper = Ray("TurretLaserSuper", "weapons/turrets/beamSuper", Effects.HitVoid);

    /// <summary>
    /// The radius also sizes the look, the trails and the rings in Rail, so the super slug's 0.5
    /// enlarges them all.
    /// </summary>
    public static readonly Template Slug = Rail("TurretSlug", "weapons/turrets/slug", 0.35f, Hue.Blue, Effects.Hit);
    public static readonly Template SlugSuper = Rail(
        "TurretSlugSuper",
        "weapons/turrets/slugSuper",
        0.5f,
        Hue.Royal,
        Effects.HitRoyal
    );

    /// <summary>
    /// The muzzle hangs from the body and turns with the aim. The head hangs from the turret
    /// instead, so the resting direction doesn't follow the body's own turning.
    /// </summary>
    public static void MountMissiles(Entity hero)
    {
        var (turret, body) = Pod(hero, "weapons/turrets/missileRack", "weapons/turrets/missileRackSuper");
        // The initialiser runs before this Add, so the finder is already on the turret when the
        // attack arrives, and Turret can set the finder's range in OnCreate.
        turret.Add(
            new Missile_Attack
            {
                body = body,
                findTarget = turret.Add(new Missile_FindTarget { layerTarget = Masks.Foes }),
                posAttack = body.AddChild("Muzzle").At(0, 0.4f),
                head = turret.AddChild("Head").At(0, 1),
                bulletSource = Missile,
                bulletSourceSuper = MissileSuper,
            }
        );
    }

    /// <summary>
    /// Needs no muzzle, because the beams start from the weapon's own position.
    /// </summary>
    public static void MountLasers(Entity hero)
    {
        var (turret, body) = Pod(hero, "weapons/turrets/laserEye", "weapons/turrets/laserEyeSuper");
        turret.Add(
            new Laser_Attack
            {
                body = body,
                findTarget = turret.Add(new Laser_FindTarget { layerTarget = Masks.Foes }),
                laserSources = Beam,
                laserSourcesSuper = BeamSuper,
            }
        );
    }

    /// <summary>The hero must have its <see cref="Hero_Motor"/> already.</summary>
    public static void MountCannon(Entity hero)
    {
        var (turret, body) = Pod(hero, "weapons/turrets/cannon", "weapons/turrets/cannonSuper");
        turret.Add(
            new Penetrating_Attack
            {
                body = body,
                findTarget = turret.Add(new Penetrating_FindTarget { layerTarget = Masks.Foes }),
                posAttack = body.AddChild("Muzzle").At(0, 0.65f),
                playerBody = hero.Require<Hero_Motor>().tankObj,
                bulletSource = Slug,
                bulletSourceSuper = SlugSuper,
            }
        );
    }

    /// <summary>
    /// The body is a child of its own so that it can turn and sway while the turret, from which the
    /// aim is measured, keeps its place beside the hero.
    /// </summary>
    private static (Entity Turret, Entity Body) Pod(Entity hero, string sprite, string superSprite)
    {
        var turret = hero.AddChild("Turret").At(0.95f, 0.9f);
        var body = turret.AddChild("Body");
        body.SetScale(1.2f);
        SuperSkin.Add(body, sprite, superSprite).Order = 2;
        body.Add(new Sway(1.6f) { Move = new Vector2(0, 0.07f) });
        return (turret, body);
    }

    private static Template Rocket(string name, string sprite, Hue hue, Template blast) =>
        Shots
            .Straight<Missile>(name, Layers.Bullet, sprite, speed: 6, radius: 0.12f, blast)
            .Variant(
                name,
                missile =>
                {
                    // Relies on Straight having made a child named Look; without it, the lookup
                    // gives null and this line throws.
                    missile.Find("Look")!.SetScale(1.3f);
                    missile.AddExhaust("effects/puff", hue, 30, 0.3f);
                }
            );

    /// <summary>A slug that draws a streak through a row of smoke rings.</summary>
    private static Template Rail(string name, string sprite, float radius, Hue hue, Template hit) =>
        Shots
            .Straight<Bullet>(name, Layers.Bullet, sprite, speed: 20, radius, hit)
            .Variant(
                name,
                slug =>
                {
                    // A radius of 0.35 gives a scale of 1.26, and 0.5 gives 1.8.
                    slug.Find("Look")!.SetScale(radius * 3.6f);
                    slug.AddTrail(hue with { Light = hue.Main }, radius * 1.5f, 0.35f).Order = -2;
                    slug.AddTrail(Hue.Ice, radius * 0.7f, 0.3f);
                    var rings = slug.AddFlash("effects/shock", hue.Light, radius * 3.4f, 0.35f);
                    (rings.Rate, rings.EndColor) = (15, hue.Main);
                }
            );

    /// <summary>The art is half as long as the beam, which saves room in the atlas.</summary>
    private static Template Ray(string name, string sprite, Template hit) =>
        Effects.Timed(
            name,
            BeamSeconds,
            beam =>
            {
                beam.AddShot<Laser>(Layers.Bullet, sprite, radius: 0, hit);
                beam.Find("Look")!.LocalScale = new Vector2(1, 2);
                // Moved up by half its length, the box runs from 0 to 10 ahead of the beam's
                // origin. Centred, it would reach 5 behind the turret and only 5 ahead.
                beam.Add(
                    new BoxCollider
                    {
                        Size = new(0.3f, BeamLength),
                        Offset = new(0, BeamLength / 2),
                        IsTrigger = true,
                    }
                );
                // Only the X scale of the look is keyed: the beam swells from 0.6 to 1.1, then
                // thins to 0.05, while the Y scale of 2 set above keeps its length. The box sits
                // on the beam itself, not on the look, so it doesn't thin with the art.
                beam.Add(
                    new Animator(new Clip("fire", BeamSeconds).Key("Look", Channel.ScaleX, 0.6f, 1.1f, 0.8f, 0.05f))
                );
            }
        );
}
