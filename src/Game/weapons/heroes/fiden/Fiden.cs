/*
 * Builds the templates of the hero Fiden and the entries that tie her to her databases. Hero and
 * Support share Arm, which adds the breath and the pillar weapon; only Hero is also given
 * AddSkill, which hands the Meteor template to the skill. Static fields are set in the order they
 * are written, so a field that another initialiser reads directly must stand above it. Arm and
 * AddSkill read Pillar and Meteor, which stand further down, so they must run after those are set.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The dragon whelp: a whirl of blue fire, pillars of it under her foes, and a rain of meteors.</summary>
public static class Fiden
{
    private const float BreathRadius = 2.4f;

    public static readonly Template Hero = HeroFrame.Playable("Fiden", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Fiden", Arm);
    public static readonly Template Preview = HeroPreview.Of("Fiden");

    /// <summary>
    /// Reads Hero, Support and Preview while the class initialises, so it must stay below them.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero4,
        Name = "Fiden",
        Database = typeof(FidenDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.fidenAttack,
        Weapon = TalentID.burnFiden,
        Showcase = (0.65f, 0.3f, 1.3f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.fidenAttack, typeof(FidenAttackDatabase)),
        new(TalentID.burnFiden, typeof(BurnFidenDatabase)),
    ];

    /// <summary>
    /// One recipe serves each Form: the form gives the name, sprite and hue, and the fire is scaled
    /// to 0.85 for the super form and 1.5 for the other.
    /// </summary>
    private static readonly Forms Pillar = new(form =>
        new(
            form.Name("FidenPillar"),
            strike =>
            {
                // No sprite is given, so the picture is the child "Fire" added next. The keys of
                // the clip find it by that name, so the two must be renamed together.
                strike.AddShot<PointerFiden>(Layers.Bullet, sprite: null, radius: 0);
                strike.AddLook("Fire", form.Sprite("fiden/pillar")).At(0, -0.4f).SetScale(form.IsSuper ? 0.85f : 1.5f);
                strike.Add(
                    new Animator(
                        new Clip("burn", 0.6f)
                            .Key("Fire", Channel.ScaleY, 0.1f, 1.2f, 0.9f, 1.1f, 0.95f, 1.3f)
                            .Key("Fire", Channel.ScaleX, 1.2f, 0.9f, 1.05f, 0.9f, 0.7f, 0)
                    )
                );
                strike.AddStain(Form.Art("fiden/scorch"), Color.White, 3, 1.2f);
                strike.AddFlash("effects/wave", form.Hue.Main, 4, 0.35f);
                strike.AddSpray("effects/flame", form.Hue, 8, 0.5f, 2, 0.5f).StartRotation = -90;
                strike.Add(new Sounder("fiden_strike"));
            }
        )
    );

    /// <summary>
    /// Passed to Meteor's initialiser as a value, so it must stay above Meteor or it would not be
    /// set yet.
    /// </summary>
    private static readonly Template Crater = Effects.Timed(
        "FidenCrater",
        1.1f,
        crater =>
        {
            crater.AddStain(Form.Art("fiden/scorch"), Color.White, 2.6f, 1);
            crater.AddPop(Hue.Blue, 1.7f, "effects/chunk");
            crater.AddFlash("effects/ring", Hue.Blue.Light.WithAlpha(0.6f), 6, 0.35f);
        }
    );

    /// <summary>
    /// The speed is 0 here because Fiden_Skill.CallRocket passes the speed of the fall when it
    /// fires the meteor.
    /// </summary>
    private static readonly Template Meteor = Shots
        .Straight<FidenMetoer>("FidenMeteor", Layers.Bullet, Form.Art("fiden/meteor"), speed: 0, radius: 0, Crater)
        .Plus(meteor =>
        {
            meteor.Find("Look")!.SetScale(1.5f);
            meteor.AddTrail(Hue.Blue, 0.8f, 0.2f);
            meteor.AddExhaust("effects/star", Hue.Blue, 30, 0.5f);
        });

    private static void Arm(HeroFrame hero)
    {
        var attack = hero.AddAttack<Fiden_FindTarget>();
        var breath = attack.AddChild("Breath");
        // Starts hidden, and Fiden_Attack.Begin switches it on for each breath. Its 1.4 seconds
        // outlast the jets, which emit for 0.9 seconds with flames that live 0.42, so 1.32 in all.
        var fire = breath.AddChild("Fire", active: false);
        fire.Add(new Lifetime(1.4f));
        // Both sets of jets are built up front, so that a level change only has to switch one off
        // and the other on.
        Jets(fire, Form.Normal);
        Jets(fire, Form.Super);
        attack.Add(
            new Fiden_Attack
            {
                fire = fire,
                fireObject = breath,
                findTargets = breath.AddArea(new CircleCollider { Radius = BreathRadius }),
            }
        );

        // The weapon has an entity and a finder of its own, apart from those of the breath.
        var strikes = hero.Root.AddChild("Strikes");
        strikes.Add(
            new Burn_Attack
            {
                burnSource = Pillar,
                findTarget = strikes.Add(new Burn_FindTarget { layerTarget = Masks.Foes }),
            }
        );
    }

    /// <summary>Jets that sweep round her, so that the flames fill the circle that is hurt.</summary>
    private static void Jets(Entity fire, Form form)
    {
        // The flames' speed is derived from this: (2.4 - 0.5) / 0.42 is about 4.5, which carries a
        // flame 1.9 units in its life. With the starting radius of 0.4 it gets to 2.3, just inside
        // the breath's circle of 2.4.
        const float FlameSeconds = 0.42f;
        // Fiden_Attack.ApplyLevel looks the child up by this same name and expects to find it. The
        // normal jets start active, so there are flames before a level is applied.
        var jets = fire.AddChild(form.Name(Fiden_Attack.JetsName), active: !form.IsSuper);
        jets.Add(new Spinner(-520));
        // The normal form gets two jets, at 0 and 180 degrees, and the super form three, at 0, 120
        // and 240; each spreads 7 degrees to either side.
        for (var angle = 0; angle < 360; angle += form.IsSuper ? 120 : 180)
            jets.Add(
                new ParticleSystem(form.Sprite("fiden/flame"))
                {
                    Rate = 60,
                    Duration = 0.9f,
                    Life = FlameSeconds,
                    Direction = (angle - 7, angle + 7),
                    Radius = 0.4f,
                    Speed = (BreathRadius - 0.5f) / FlameSeconds,
                    Size = (0.14f, 0.22f),
                    Growth = 2.8f,
                    Aligned = true,
                    StartRotation = -90,
                    FadeOut = 0.3f,
                    DrawLayer = DrawLayer.Shots,
                }
            );
    }

    private static void AddSkill(HeroFrame hero) => hero.Root.Add(new Fiden_Skill { rocketSource = Meteor });
}
