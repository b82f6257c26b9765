/*
 * Builds Kanika's bodies, her definition and all her beams. Arm hangs three orbs and a vortex on
 * both the playable hero and the support, and AddSkill adds the laser wheel to the playable one.
 * The beams are part of the hero's own tree and are switched on and off there, not spawned for
 * each shot. AddOrb and AddRay are shared by the basic attack, whose beams flash, and the wheel,
 * whose beams stay lit, so a change to either reaches both. The order of children matters, because
 * Kanika_Attack finds its beams by position.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The cat witch: three orbs that shoot beams, a vortex of starlight, and a wheel of lasers.</summary>
public static class Kanika
{
    private const int MostVortexBeams = 6;
    private const int WheelSpokes = 3;
    private const float BeamLength = 10;
    private const float BeamSeconds = 0.36f;
    private static readonly Hue Pink = new(Color.White, Color.Hex("#ffb0f0"), Color.Hex("#c04fe8"));

    public static readonly Template Hero = HeroFrame.Playable("Kanika", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Kanika", Arm);
    public static readonly Template Preview = HeroPreview.Of("Kanika");

    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero7,
        Name = "Kanika",
        Database = typeof(KanikaDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.kanikaAttack,
        Weapon = TalentID.kanikaLaserVortex,
        Showcase = (0.28f, 0.4f, 1),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.kanikaAttack, typeof(KanikaAttackDatabase)),
        new(TalentID.kanikaLaserVortex, typeof(KanikaVortexLaserDatabase)),
    ];

    private static void Arm(HeroFrame hero)
    {
        var wand = hero.AddAttack<Kanika_FindTarget>();
        var orbs = wand.AddChild("Orbs").At(0, 0.3f);
        // Places the orbs at 0, 120 and 240 degrees. They must be the first children of Orbs,
        // since Kanika_Attack takes child i for its target i.
        for (var i = 0; i < Kanika_Attack.Beams; i++)
            Form.AddSkin(AddOrb(orbs, 360f * i / Kanika_Attack.Beams, 1.2f, Flash, lit: false), "kanika/orb").Order = 1;
        // The attack is created inside this initialiser, so it is on the wand before the orbs get
        // the component that turns them. That component reads IsAttacking to hold the orbs still.
        orbs.Add(new RollBallLaser { attack = wand.Add(new Kanika_Attack { lazersParent = orbs }) });

        var vortex = hero.Root.AddChild("StarVortex");
        // Only the ring starts switched off. The weapon sits on its parent, which stays active.
        var ring = vortex.AddChild("Ring", active: false);
        vortex.Add(
            new Kanika_VortexLaser_Attack
            {
                laserVortexParent = ring,
                laserVortexs = [.. Enumerable.Range(0, MostVortexBeams).Select(_ => Starlight(ring.AddChild("Beam")))],
            }
        );
    }

    /// <summary>Adds a place on a ring whose first child is a beam, and gives the entity for its picture.</summary>
    private static Entity AddOrb(Entity ring, float angle, float radius, Action<Entity> beam, bool lit)
    {
        // A beam runs along its orb's local up, so angle - 90 points it away from the centre: the
        // orb at 90 degrees, at the top, needs no turn.
        var orb = ring.AddChild("Orb");
        (orb.LocalPosition, orb.LocalRotation) = (Planar.Direction(angle) * radius, angle - 90);
        // Must be added before Look, because Kanika_Attack looks for the Laser on the orb's first
        // child.
        orb.AddChild("Beam", beam, active: lit);
        return orb.AddChild("Look");
    }

    /// <summary>
    /// Makes the part that hits, a box 0.4 wide that reaches from 0 to 10 along the beam, as its
    /// centre is shifted by half its length. The picture goes on the returned child, so it can be
    /// scaled without changing the box.
    /// </summary>
    private static Entity AddRay(Entity beam)
    {
        beam.Add(
            new BoxCollider
            {
                Size = new(0.4f, BeamLength),
                Offset = new(0, BeamLength / 2),
                IsTrigger = true,
            }
        );
        beam.AddShot<Laser>(Layers.Bullet, sprite: null, radius: 0, Effects.HitVoid);
        return beam.AddChild("Ray");
    }

    /// <summary>
    /// The ray narrows to 0 over the same 0.36 seconds that the beam lives. Kanika_Attack lights
    /// beams 0.1 seconds apart, so three overlap and the last ends about 0.56 seconds after the
    /// first began, well within the reload of 2.
    /// </summary>
    private static void Flash(Entity beam)
    {
        Form.AddSkin(AddRay(beam), "kanika/beam");
        beam.Add(new Animator(new Clip("fire", BeamSeconds).Key("Ray", Channel.ScaleX, 0.4f, 1.1f, 0.9f, 0.7f, 0)));
        beam.Add(new Lifetime(BeamSeconds));
        beam.Add(new Sounder("kanika_beam"));
    }

    private static void Spoke(Entity beam)
    {
        var ray = AddRay(beam);
        ray.Add(new SpriteRenderer(Form.Art("kanika/beam"), DrawLayer.Shots));
        ray.Add(new Sway(0.1f) { Grow = 0.03f });
        // Scales the box along with the picture: 0.4 by 10 becomes 0.72 wide and 6 long.
        beam.LocalScale = new Vector2(1.8f, 0.6f);
        var stars = beam.AddChild("Stars").At(0, BeamLength / 2).AddExhaust("effects/star", Pink, 50, 0.22f);
        stars.Area = new Vector2(0.2f, BeamLength);
    }

    /// <summary>
    /// Returns the LaserVortex itself, for the weapon's list. The sigil spins as a child, so the
    /// beam does not turn with it.
    /// </summary>
    private static LaserVortex Starlight(Entity beam)
    {
        var sigil = beam.AddChild("Sigil");
        Form.AddSkin(sigil, "kanika/sigil");
        sigil.Add(new Spinner(-300));
        beam.AddLook("Column", Form.Art("kanika/column"), order: 1);
        beam.AddExhaust("effects/star", Pink, 26, 0.36f).Speed = (0.3f, 1.5f);
        return beam.AddShot<LaserVortex>(Layers.Bullet, sprite: null, radius: 0.6f, Effects.HitVoid);
    }

    private static void AddSkill(HeroFrame hero)
    {
        const float UnfoldSeconds = 0.25f;
        Turrets.MountLasers(hero.Root);
        var wheel = hero.Root.AddChild("LaserWheel", active: false);
        var ring = wheel.AddChild("Ring");
        ring.AddLook("Sigil", Form.Art("kanika/sigil"), DrawLayer.Floor).SetScale(2.8f);
        var balls = new List<Entity>();
        for (var i = 0; i < WheelSpokes; i++)
        {
            var look = AddOrb(ring, 360f * i / WheelSpokes, 1.8f, Spoke, lit: true);
            look.Add(new SpriteRenderer(Form.Super.Sprite("kanika/orb"), DrawLayer.Shots, order: 1));
            // The list takes the orb and not its picture, because RollBallLaserSkill searches each
            // entry's children for a Laser, and the beam is the picture's sibling.
            balls.Add(look.Parent!);
        }
        // Needs Arm to have run on this hero already, since that is where Kanika_Attack is added.
        ring.Add(new RollBallLaserSkill { attack = hero.Root.RequireInChildren<Kanika_Attack>(), ballsList = balls });
        wheel.Add(new Sounder("kanika_wheel"));

        // Folding takes 0.25 seconds, so the wheel is switched off by the event at the end of the
        // hide clip and not by the skill. Without that event the lasers would stay lit at a tenth
        // of their size.
        var animator = new Animator(
            new Clip("show", UnfoldSeconds).Key("Ring", Channel.Scale, 0.1f, 1),
            new Clip("hide", UnfoldSeconds).Key("Ring", Channel.Scale, 1, 0.1f).Event(UnfoldSeconds, "hidden")
        )
            .WithFlag(Kanika_Skill.HideFlag, on: "hide", off: "show")
            .On("hidden", () => wheel.SetActive(false));
        // Sits on the root, since the wheel is inactive between casts and the skill has to switch
        // it on.
        hero.Root.Add(new Kanika_Skill { parentLaserSkill = wheel, animator = wheel.Add(animator) });
    }
}
