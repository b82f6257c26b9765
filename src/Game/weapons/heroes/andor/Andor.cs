/*
 * Puts together the knight's templates, definition and talents. The playable hero and the
 * supporter both run Arm, which mounts the sword attack and the flying blades, while only the
 * playable one runs AddSkill for the whirl. Wave and Blade hold the projectiles in both forms, and
 * the weapons receive the pair.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The knight whom every player starts with: a sword, its waves, and a whirl that nothing can touch.</summary>
public static class Andor
{
    /// <summary>
    /// The damage intake is passed as a function, so each hero built gets a new one.
    /// </summary>
    public static readonly Template Hero = HeroFrame.Playable("Andor", Arm, AddSkill, () => new Andor_TakeDamage());
    public static readonly Template Support = HeroFrame.Support("Andor", Arm);
    public static readonly Template Preview = HeroPreview.Of("Andor");

    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero1,
        Name = "Andor",
        Database = typeof(AndorDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.andorAttack,
        Weapon = TalentID.bladeUltimate,
        Showcase = (0.33f, 1.3f, 0.85f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.andorAttack, typeof(AndorAttackDatabase)),
        new(TalentID.bladeUltimate, typeof(BladeUltimateDatabase)),
    ];

    /// <summary>
    /// The form's suffix enters both names: the super wave is "AndorSlashSuper" with the sprite
    /// "heroes/effects/andor/slashSuper".
    /// </summary>
    private static readonly Forms Wave = new(form =>
        Shots
            .Straight<Slash>(
                form.Name("AndorSlash"),
                Layers.Bullet,
                form.Sprite("andor/slash"),
                speed: 12,
                radius: 0.6f
            )
            .Plus(wave => wave.AddExhaust("effects/star", form.Hue, 22, 0.24f).Area = new Vector2(1.2f, 0.2f))
    );

    private static readonly Forms Blade = new(form =>
        Shots
            .Straight<Slash>(
                form.Name("AndorBlade"),
                Layers.Bullet,
                form.Sprite("andor/blade"),
                speed: 10,
                radius: 0.55f
            )
            .Plus(blade =>
            {
                blade.AddTrail(form.Hue, 0.4f, 0.2f);
                blade.Add(new Sounder("andor_blade"));
            })
    );

    /// <summary>
    /// Reads Wave and Blade, which are initialized after Hero and Support, so it must not run until
    /// the static fields are filled.
    /// </summary>
    private static void Arm(HeroFrame hero)
    {
        var attack = hero.AddAttack<Andor_FindTarget>();
        var aim = hero.AddAim(attack);
        // The sword's area hangs on the aim and turns with it. Its centre is 0.9 ahead and its
        // radius 1.9, so it reaches 2.8 ahead and 1 behind.
        attack.Add(
            new Andor_Attack
            {
                body = aim,
                slashSource = Wave,
                effectHit = Effects.Spark,
                findTargets = aim.Entity.AddChild("Sword").At(0, 0.9f).AddArea(new CircleCollider { Radius = 1.9f }),
                swing = attack.AddChild("Swing", Swing, active: false),
            }
        );
        hero.Root.AddChild("Spiral").Add(new BladeUltimate_Attack { bladeUltimateSource = Blade });
    }

    private static void Swing(Entity swing)
    {
        // Lifetime and clip share this, so the arc has faded to nothing when its time is up.
        const float Seconds = 0.24f;
        Form.AddSkin(swing.AddChild("Arc"), "andor/swing");
        swing.Add(new Lifetime(Seconds));
        swing.Add(
            new Animator(
                new Clip("swing", Seconds)
                    .Key("Arc", Channel.Rotate, -45, 15, 35)
                    .Key("Arc", Channel.Scale, 0.7f, 1.05f, 1.1f)
                    .Key("Arc", Channel.Alpha, 1, 1, 0)
            )
        );
    }

    private static void AddSkill(HeroFrame hero)
    {
        var whirl = hero.Root.AddChild("Whirl", active: false);
        whirl.Add(new Animator(new Clip("open", 0.2f).Key(Clip.Root, Channel.Scale, 0.3f, 1)));
        var gale = whirl.AddLook("Gale", Form.Art("andor/whirl"));
        gale.Add(new Spinner(-760));
        // Gives three blades at 0, 120 and 240 degrees, turned by -90, 30 and 150. As children of
        // the gale they are carried round by its spinner.
        for (var angle = 0; angle < 360; angle += 120)
        {
            var blade = gale.AddLook("Blade", Form.Art("andor/blade"), order: 1);
            (blade.LocalPosition, blade.LocalRotation) = (Planar.Direction(angle) * 2.5f, angle - 90);
            blade.SetScale(1.4f);
        }
        // The sparks start between 1.5 and 3.2 units out, a band that spans the blades' distance
        // of 2.5.
        var sparks = whirl.AddExhaust("effects/star", Hue.Blue, 60, 0.4f);
        (sparks.Radius, sparks.Speed) = ((1.5f, 3.2f), (1, 4));
        hero.Root.Add(new Andor_Skill { spinObject = whirl, effectHit = Effects.Spark });
    }
}
