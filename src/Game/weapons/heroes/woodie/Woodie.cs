/*
 * Defines the hero as templates and the two builders that assemble them. Arm mounts the gun and
 * the rain, and hands the gun's attack to the rain so that both work from one target; AddSkill
 * adds the burst of blasts. Acorn, Rain and Drop pass their own form on to what they set off, so a
 * super acorn bursts into a super explosion and a super rain sends super drops. Grapeshot is a
 * single template without a super form.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The clockwork soldier: exploding acorns from a blunderbuss, a rain of lead, and a burst of grapeshot.</summary>
public static class Woodie
{
    /// <summary>
    /// Arm and AddSkill are passed as delegates, not called here. They read Acorn, Rain and
    /// Grapeshot, which static initialisation fills in only further down, so running them at this
    /// point would find nulls.
    /// </summary>
    public static readonly Template Hero = HeroFrame.Playable("Woodie", Arm, AddSkill);
    /// <summary>
    /// Given only Arm, so the support shoots and rains but gets no Woodie_Skill from here.
    /// </summary>
    public static readonly Template Support = HeroFrame.Support("Woodie", Arm);
    public static readonly Template Preview = HeroPreview.Of("Woodie");

    /// <summary>
    /// Must stay below Hero, Support and Preview: static fields are set in textual order, and this
    /// one copies their values.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero3,
        Name = "Woodie",
        Database = typeof(WoodieDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.woodieAttack,
        Weapon = TalentID.bulletRain,
        Showcase = (0.42f, 0.8f, 0.5f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.woodieAttack, typeof(WoodieAttackDatabase)),
        new(TalentID.bulletRain, typeof(BulletRainDatabase)),
    ];

    private static readonly Forms Explosion = new(form =>
        new(
            form.Name("WoodieExplosion"),
            blast =>
            {
                // The shot has no picture and a radius of 0; the pop added next to it is what is
                // seen.
                blast.AddShot<ExplosiveWoodie>(Layers.Bullet, sprite: null, radius: 0);
                blast.AddPop(form.Hue, 0.85f);
                blast.Add(new Sounder("woodie_pop"));
            }
        )
    );

    private static readonly Forms Acorn = new(form =>
        Shots
            .Straight<BulletTriggerWoodie>(
                form.Name("WoodieShot"),
                Layers.Bullet,
                form.Sprite("woodie/shot"),
                speed: 15,
                radius: 0.3f,
                Explosion.For(form.IsSuper)
            )
            .Plus(shot =>
            {
                shot.Find("Look")!.SetScale(1.35f);
                shot.AddExhaust("effects/puff", form.Hue, 40, 0.26f);
                shot.Add(new Sounder("woodie_shot"));
            })
    );

    private static readonly Forms Splash = new(form => Effects.Impact(form.Name("WoodieSplash"), form.Hue, 0.8f));

    private static readonly Forms Drop = new(form =>
        new(
            form.Name("WoodieDrop"),
            drop =>
            {
                drop.Add(new PointerMovement { speed = 18 });
                drop.Add(new ArrowArea { collisionSource = Splash.For(form.IsSuper) });
                drop.AddLook("Look", form.Sprite("woodie/drop"));
                drop.Add(new Sounder("woodie_rain"));
            }
        )
    );

    private static readonly Forms Rain = new(form =>
        new(
            form.Name("WoodieRain"),
            rain =>
            {
                var area = rain.AddChild("Area");
                area.AddDisc(Form.Art("woodie/reticle"), 1, order: 0).Add(new Spinner(40));
                area.AddRising("effects/spark", form.Hue, 40, 0.14f, 0.95f, 0.3f);
                // Disc and sparks both hang under Area, so the rain has a single entity to handle
                // for its whole marked ground.
                rain.Add(new BulletRain { arrowSource = Drop.For(form.IsSuper), rangeObj = area });
            }
        )
    );

    private static readonly Template Grapeshot = new(
        "WoodieGrapeshot",
        blast =>
        {
            // Scales outline and picture together, so they keep matching. The far edge, 3.4 wide
            // at a height of 7, becomes 4.25 wide at 8.75.
            const float Size = 1.25f;
            var cone = blast.AddChild("Cone");
            cone.SetScale(Size);
            cone.AddArea(
                new PolygonCollider { Points = [new(-0.6f, -0.6f), new(0.6f, -0.6f), new(1.7f, 7), new(-1.7f, 7)] }
            );
            cone.AddLook("Look", Form.Art("woodie/blast"));
            // The clip ends at alpha 0 after 0.2 seconds, well inside the 0.55 that Woodie_Skill
            // gives the blast, which leaves time for sparks and smoke.
            blast.Add(
                new Animator(
                    new Clip("fire", 0.2f)
                        .Key("Look", Channel.Scale, 0.4f, 1, 1.08f)
                        .Key("Look", Channel.Alpha, 1, 1, 1, 0)
                )
            );
            // Both direction ranges centre on 90, the way the cone opens: sparks stay within 16 to
            // either side, while the smoke spreads 70.
            blast.AddSpray("effects/spark", Hue.Gold, 14, 0.6f, 8, 0.45f).Direction = (74, 106);
            blast.AddChild("Smoke").At(0, 0.9f).AddCloud(Hue.Ice, 4, 0.55f, 1.4f, 0.35f).Direction = (20, 160);
        }
    );

    private static void Arm(HeroFrame hero)
    {
        var gun = hero.AddAttack<Woodie_FindTarget>();
        var attack = gun.Add(new Woodie_Attack { body = hero.AddAim(gun, "armFront"), bulletSource = Acorn });
        // Needs the finished attack, as the rain reads targetCurrent from it at each cast.
        hero.Root.AddChild("Rain").Add(new BulletRain_Attack { bulletRainSource = Rain, woodie_Attack = attack });
    }

    private static void AddSkill(HeroFrame hero)
    {
        Turrets.MountCannon(hero.Root);
        // The muzzle is looked up once, while building, so an Aim must already be somewhere under
        // the root.
        hero.Root.Add(
            new Woodie_Skill { posAttack = hero.Root.RequireInChildren<Aim>().muzzle, skillSource = Grapeshot }
        );
    }
}
