/*
 * Builds everything that makes up Hadad: the templates of his three bodies, his definition, and
 * the effects that his weapons and skill spawn. Arm gives the attack and the ring weapon to both
 * the playable hero and the support, while AddSkill is passed for the playable one alone. Effects
 * are chained by reference: a bolt holds its afterglow, and the afterglow holds the zap. Static
 * fields are set from top to bottom, so a field whose value is used directly in an initialiser
 * must stand above it, while one named inside a lambda only has to be set before that lambda runs.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The storm sage: chain lightning, a ring of it that drives enemies back, and a cloud of his own.</summary>
public static class Hadad
{
    private const int RingCorners = 24;
    private const float CloudHeight = 3.6f;

    /// <summary>
    /// Arm and AddSkill read Bolt, Ring, Storm and Cloud, which are still null when this line runs,
    /// so they may be called only after the class has finished initialising.
    /// </summary>
    public static readonly Template Hero = HeroFrame.Playable("Hadad", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Hadad", Arm);
    public static readonly Template Preview = HeroPreview.Of("Hadad");

    /// <summary>
    /// Copies the three templates above as values. Moved above them, it would hold nulls.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero5,
        Name = "Hadad",
        Database = typeof(HadadDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.hadadAttack,
        Weapon = TalentID.circleLightning,
        Showcase = (0.38f, 0.6f, 2),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.hadadAttack, typeof(HadadAttackDatabase)),
        new(TalentID.circleLightning, typeof(CircleLightningHadadDatabase)),
    ];

    private static readonly Forms Zap = new(form =>
        Effects.Timed(
            form.Name("HadadZap"),
            0.3f,
            zap =>
            {
                zap.AddFlash(Form.Art("hadad/zap"), form.Hue.Light, 1.5f, 0.2f, swell: 2);
                zap.AddSpray("effects/zap", form.Hue, 4, 0.4f, 0.9f, 0.28f);
            }
        )
    );

    /// <summary>
    /// Each form of the bolt gets the afterglow of the same form, and through it the zap of that
    /// form.
    /// </summary>
    private static readonly Forms Afterglow = new(form => Glow(form.Name("HadadAfterglow"), form, strength: 1));
    private static readonly Forms Bolt = new(form =>
        Lightning(form.Name("HadadBolt"), form, Afterglow.For(form.IsSuper))
    );

    // An afterglow starts at the hero, so the cloud's is no more than a hint of who commands it.
    private static readonly Template CloudGlow = Glow("HadadCloudGlow", Form.Super, strength: 0.06f);
    /// <summary>
    /// CloudGlow is passed as a value here, so it has to be initialised first. The cloud comes in
    /// the super look only.
    /// </summary>
    private static readonly Template CloudBolt = Lightning("HadadCloudBolt", Form.Super, CloudGlow);

    /// <summary>
    /// The ring touches enemies with its outline and not with its area, which is what lets
    /// CircleLightning hit once as the edge arrives and again as it leaves.
    /// </summary>
    private static readonly Forms Ring = new(form =>
        new(
            form.Name("HadadRing"),
            ring =>
            {
                // One point more than there are corners, to close the outline: 24 corners lie 15
                // degrees apart, and the 25th point, at 360 degrees, falls on the first.
                Vector2[] edge =
                [
                    .. Enumerable.Range(0, RingCorners + 1).Select(i => Planar.Direction(360f * i / RingCorners)),
                ];
                ring.Add(new EdgeCollider { Points = edge, IsTrigger = true });
                ring.Add(new Sounder("hadad_ring"));
                // CircleLightning needs this particle system as particle1, because it fades the
                // ring through its Alpha and switches off when that reaches 0.
                ring.AddShot<CircleLightning>(Layers.Bullet, sprite: null, radius: 0).particle1 = ring.Add(
                    new ParticleSystem(form.Sprite("hadad/ring"))
                    {
                        Burst = 1,
                        Rate = 14,
                        Life = 0.14f,
                        Size = 2.15f,
                        StartRotation = (0, 360),
                        Local = true,
                    }
                );
            }
        )
    );

    /// <summary>
    /// Lasts longer than the wait before the cloud: Hadad_Skill brings the cloud 0.5 seconds in, so
    /// the storm still covers its arrival for the remaining 0.4.
    /// </summary>
    private static readonly Template Storm = Effects.Timed(
        "HadadStorm",
        0.9f,
        storm =>
        {
            storm.AddDisc(Form.Art("hadad/storm"), 4, order: 0).Add(new Spinner(120));
            // The clip is as long as the template's own time, so the disc has faded to nothing
            // when the storm ends. Change both numbers together.
            storm.Add(
                new Animator(
                    new Clip("gather", 0.9f)
                        .Key("Disc", Channel.Scale, 0.2f, 1, 1, 1.1f)
                        .Key("Disc", Channel.Alpha, 1, 1, 1, 0)
                )
            );
            var sparks = storm.AddRising("effects/zap", Hue.Blue, 70, 0.6f, 3.8f, 0.35f);
            (sparks.Duration, sparks.Gravity) = (0.5f, -30);
        }
    );

    private static readonly Template Cloud = new(
        "HadadCloud",
        cloud =>
        {
            cloud.AddLook("Shadow", "allies/shots/shadow", DrawLayer.Floor).SetScale(3.5f);
            // The root stays on the ground with the shadow and does the following, while Body
            // hangs 3.6 above it. The skill fires its bolts from Body, so the lightning starts at
            // the cloud and not at the shadow.
            var body = cloud.AddChild("Body").At(0, CloudHeight);
            var look = body.AddLook("Look", Form.Art("hadad/cloud"), DrawLayer.Effects, order: 5);
            look.SetScale(1.4f);
            // Sways Look and not Body, because the clip below sets the scale of Body and the two
            // would otherwise work on the same entity.
            look.Add(new Sway(0.5f) { Grow = 0.05f, Turn = 3 });
            cloud.Add(new Animator(new Clip("form", 0.3f).Key("Body", Channel.Scale, 0, 1.2f, 1)));
            var rain = body.AddRising("effects/drop", Hue.Ice, 50, 0.16f, 0.3f, 0.65f);
            (rain.Gravity, rain.Area) = (16, new Vector2(2.4f, 0));
            cloud.Add(new CloundThunder_Hadad_Skill { lightningSource = CloudBolt, body = body });
        }
    );

    private static Template Lightning(string name, Form form, Template afterglow) =>
        new(
            name,
            bolt => bolt.AddBolt<LightningStrike_Hadad>(form.Sprite("hadad/bolt")).lightingStrikeLineRender = afterglow
        );

    /// <summary>
    /// The strength is the line's alpha: 1 for the hero's own bolts, 0.06 for the cloud's. The name
    /// and the form are separate because the cloud's glow has a fixed name of its own.
    /// </summary>
    private static Template Glow(string name, Form form, float strength) =>
        new(
            name,
            flash =>
            {
                var line = flash.Add(
                    new LineRenderer
                    {
                        Sprite = form.Sprite("hadad/bolt"),
                        Width = 0.9f,
                        Alpha = strength,
                        // Under the figures, since it lingers and starts in the middle of the hero.
                        DrawLayer = DrawLayer.Pickups,
                    }
                );
                flash.Add(new LightingStrikeLineRender { line = line, explosive = Zap.For(form.IsSuper) });
            }
        );

    /// <summary>
    /// Runs for the hero and the support alike, so whatever is added here appears on both. The
    /// staff carries the target finder and the attack together, and the ring weapon gets a child to
    /// itself.
    /// </summary>
    private static void Arm(HeroFrame hero)
    {
        var staff = hero.AddAttack<Hadad_FindTarget>();
        staff.Add(new Hadad_Attack { body = hero.AddAim(staff), lightningSource = Bolt });
        hero.Root.AddChild("ThunderRing").Add(new CircleLightning_Attack { cirlceLightningSource = Ring });
    }

    private static void AddSkill(HeroFrame hero) =>
        hero.Root.Add(new Hadad_Skill { thunderStorm = Storm, thunderCloundSource = Cloud });
}
