/*
 * Assembles Sawber's templates and ties them to his data classes. Hero and Support share Arm,
 * which hangs a saw thrower with two side grinders on the attack entity and a drill on the
 * heading; only Hero gets AddSkill, with missiles and the saw rings. Boomerang serves both the
 * thrower and the rings.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The sawmill on treads: boomerang saws, a grinder at each side, a drill in front, and rings of saws.</summary>
public static class Sawber
{
    public static readonly Template Hero = HeroFrame.Playable("Sawber", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Sawber", Arm);
    public static readonly Template Preview = HeroPreview.Of("Sawber");

    /// <summary>
    /// Reads Hero, Support and Preview at once, so it must be declared after them.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero6,
        Name = "Sawber",
        Database = typeof(SawberDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.sawberAttack,
        Weapon = TalentID.drillSawber,
        Showcase = (0.4f, 0.6f, 0.62f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.sawberAttack, typeof(SawberAttackDatabase)),
        new(TalentID.drillSawber, typeof(DrillSawberAttackDatabase)),
    ];

    /// <summary>
    /// Still null while Hero and Support are being made. That works only as long as Arm and
    /// AddSkill run later, after the static fields are set.
    /// </summary>
    private static readonly Forms Boomerang = new(form =>
        new(
            form.Name("SawberSaw"),
            entity =>
            {
                entity.Add(new PointerLerpMovement { speed = 6 });
                var saw = entity.AddShot<SawBumerang>(Layers.Bullet, form.Sprite("sawber/saw"), radius: 0.5f);
                (saw.root, saw.hitSource, saw.degreesPerSecond) = (entity.Find("Look")!, Effects.Spark, 900);
                entity.AddTrail(form.Hue, 0.6f, 0.1f).Alpha = 0.5f;
                entity.Add(new Sounder("sawber_throw"));
            }
        )
    );

    private static void Arm(HeroFrame hero)
    {
        var attack = hero.AddAttack<Sawber_FindTarget>();
        attack.Add(
            new Sawber_Attack
            {
                sawSource = Boomerang,
                hitSource = Effects.Spark,
                posAttack = hero.Heading.AddChild("Ahead").At(0, 1),
                leftFindTargets = Grinder(attack, side: -1),
                rightFindTargets = Grinder(attack, side: 1),
            }
        );

        var drill = hero.Heading.AddChild("Drill").At(0, 0.8f);
        // Hidden until Drill_Sawber_Attack.OnTalentChanged shows it. The attack sits on the
        // parent, so hiding the bit does not switch off the component that has to show it.
        var bit = drill.AddChild("Bit", active: false);
        var look = bit.AddChild("Look");
        Form.AddSkin(look, "sawber/drill");
        look.Add(new Sway(0.09f) { Move = new Vector2(0.03f, 0.08f), Grow = 0.04f });
        var chips = bit.AddChild("Tip").At(0, 1.3f).AddExhaust("effects/spark", Hue.Gold, 30, 0.3f);
        (chips.Speed, chips.Aligned) = ((1, 4), true);
        // The area hangs on the drill and not on the bit, so the bit's growth with each level
        // leaves the reach as it is.
        drill.Add(
            new Drill_Sawber_Attack
            {
                drillObject = bit,
                hitSource = Effects.Spark,
                findTargets = drill.AddArea(
                    new BoxCollider { Size = new Vector2(1.6f, 2.2f), Offset = new Vector2(0, 0.9f) }
                ),
            }
        );
    }

    /// <summary>
    /// The sign of side sets both place and spin: -1 puts the grinder at -0.72 turning at 900, and
    /// 1 puts it at 0.72 turning at -900.
    /// </summary>
    private static Collider_FindTarget Grinder(Entity attack, int side)
    {
        var grinder = attack.AddChild("Grinder").At(side * 0.72f, 0);
        grinder.AddLook("Blur", Form.Art("sawber/grind"), DrawLayer.Pickups).Add(new Spinner(side * -900));
        // The radius is larger than the 0.72 offset, so the two circles overlap a little in the
        // middle, where an enemy can be ground by both.
        return grinder.AddArea(new CircleCollider { Radius = 0.8f });
    }

    private static void AddSkill(HeroFrame hero)
    {
        Turrets.MountMissiles(hero.Root);
        // The rings use the super saw at every level, while the thrower picks its form by
        // maxLevel.
        hero.Root.Add(new Sawber_Skill { sawSource = Boomerang.For(isSuper: true) });
    }
}
