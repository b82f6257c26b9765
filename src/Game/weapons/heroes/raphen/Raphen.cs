/*
 * Builds Raphen's bodies, his definition and his shots. Arm gives the bow and the rocket weapon to
 * both the playable hero and the support, and AddSkill gives the playable one the frenzy with its
 * timer. Arrows and rockets come in a plain and a super form, while the storm arrow has a single
 * look. The rocket weapon holds a reference to the bow's attack, so the bow is always armed first.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The elven archer: piercing arrows, rockets that seek his target, and a frenzy of shooting.</summary>
public static class Raphen
{
    private static readonly Hue Mint = new(Color.White, Color.Hex("#5fffd0"), Color.Hex("#1fb5a8"));

    /// <summary>
    /// Arm reads Arrow, StormArrow and Rocket, which are set further down, so it must not run
    /// during this initialisation.
    /// </summary>
    public static readonly Template Hero = HeroFrame.Playable("Raphen", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Raphen", Arm);
    public static readonly Template Preview = HeroPreview.Of("Raphen");

    /// <summary>
    /// Takes the templates as they are at this moment, so Hero, Support and Preview have to stay
    /// above it.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero2,
        Name = "Raphen",
        Database = typeof(RaphenDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.raphenAttack,
        Weapon = TalentID.superCannon,
        Showcase = (0.66f, 0.6f, 1.1f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.raphenAttack, typeof(RaphenAttackDatabase)),
        new(TalentID.superCannon, typeof(SuperCannonDatabase)),
    ];

    private static readonly Forms Arrow = new(form =>
        Shots
            .Straight<Bullet>(
                form.Name("RaphenArrow"),
                Layers.Bullet,
                form.Sprite("raphen/arrow"),
                speed: 18,
                radius: 0.3f,
                Effects.Hit
            )
            .Plus(arrow =>
            {
                arrow.AddTrail(form.Hue, 0.18f);
                arrow.Add(new Sounder("raphen_arrow"));
            })
    );

    // Hundreds fly at once, so they leave no burst and barely push.
    private static readonly Template StormArrow = Shots
        .Straight<Bullet>("RaphenStormArrow", Layers.Bullet, Form.Art("raphen/arrowStorm"), speed: 22, radius: 0.25f)
        .Plus(arrow =>
        {
            arrow.Require<Bullet>().force = 0.3f;
            arrow.Add(new Sounder("raphen_storm"));
        });

    /// <summary>
    /// The super burst uses the form's hue and a size of 2.2, the plain one Mint and 1.4. The
    /// exhaust of Rocket chooses its hue by the same test, so change the two together to keep a
    /// rocket and its burst alike.
    /// </summary>
    private static readonly Forms Burst = new(form =>
        Effects.Timed(
            form.Name("RaphenRocketBurst"),
            0.5f,
            burst =>
            {
                burst.AddPop(form.IsSuper ? form.Hue : Mint, form.IsSuper ? 2.2f : 1.4f, "effects/star");
                burst.Add(new Sounder("raphen_rocket_burst"));
            }
        )
    );

    private static readonly Forms Rocket = new(form =>
        new(
            form.Name("RaphenRocket"),
            rocket =>
            {
                rocket.Add<PathMovement>();
                // Passes the burst of the rocket's own form, so a super rocket also ends in a
                // super burst.
                rocket.AddShot<RocketPointer>(
                    Layers.Bullet,
                    form.Sprite("raphen/rocket"),
                    radius: 0,
                    Burst.For(form.IsSuper)
                );
                rocket.AddExhaust("effects/puff", form.IsSuper ? form.Hue : Mint, 40, 0.34f);
                rocket.Add(new Sounder("raphen_rocket"));
            }
        )
    );

    private static void Arm(HeroFrame hero)
    {
        var bow = hero.AddAttack<Raphen_FindTarget>();
        // Carries two arrows: the one in two forms for ordinary shooting and the storm arrow for
        // the skill. Both leave from the same aimed arm, armFront.
        var attack = bow.Add(
            new Raphen_Attack
            {
                body = hero.AddAim(bow, "armFront"),
                arrowSource = Arrow,
                arrowSkillSource = StormArrow,
            }
        );
        // The rockets get a child of their own but keep the bow's attack, which is why it was held
        // in a variable above.
        hero.Root.AddChild("Rockets")
            .Add(new RocketPointer_Attack { rocketPointerSource = Rocket, raphen_Attack = attack });
    }

    private static void AddSkill(HeroFrame hero)
    {
        // Starts switched off and holds all that the frenzy shows, so the timer and the rising
        // stars appear and vanish together with this one entity.
        var ring = hero.Root.AddChild("Frenzy", active: false).At(0, 0.4f);
        var loader = ring.AddChild("Timer")
            .Add(
                new Image
                {
                    Sprite = Form.Art("raphen/timer"),
                    FillMode = FillMode.Clockwise,
                    DrawLayer = DrawLayer.Effects,
                }
            );
        loader.Rect.Size = new Vector2(2.7f);
        ring.AddRising("effects/star", Mint, 30, 0.35f, 1.3f);
        // Goes on the root, because a component on the inactive ring could not switch it on. It
        // gets the ring to show and hide, and the image whose clockwise fill serves as the timer.
        hero.Root.Add(new Raphen_Skill { loaderObj = ring, loader = loader });
    }
}
