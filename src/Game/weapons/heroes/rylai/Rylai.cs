/*
 * Builds the templates for Rylai, her projectiles and her ice field, and ties them to her data
 * classes. Hero and Support both use Arm, which fits the snowball attack and the blade halo; only
 * Hero also gets AddSkill, which hands IceAge to the skill. Snowballs carry Shard and the ice
 * field carries Pillar. Static fields are set from top to bottom, so Arm and AddSkill must not run
 * until the class is initialised: Snowball and IceAge are still null when Hero is made.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The winter child: snowballs that freeze, a halo of ice blades, and an ice age underfoot.</summary>
public static class Rylai
{
    /// <summary>
    /// All blades are built up front and the halo uses the first countBlade of them. A larger entry
    /// in the data would overrun the array, so raise this number with it.
    /// </summary>
    private const int MostBlades = 8;
    private const float PillarSeconds = 0.7f;

    public static readonly Template Hero = HeroFrame.Playable("Rylai", Arm, AddSkill);
    public static readonly Template Support = HeroFrame.Support("Rylai", Arm);
    public static readonly Template Preview = HeroPreview.Of("Rylai");

    /// <summary>
    /// Must stay below Hero, Support and Preview, because it reads them at once and would otherwise
    /// hold nulls.
    /// </summary>
    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero9,
        Name = "Rylai",
        Database = typeof(RylaiDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.rylaiAttack,
        Weapon = TalentID.RylaiHaloBlade,
        Showcase = (0.72f, 0.3f, 1.4f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.rylaiAttack, typeof(RylaiAttackDatabase)),
        new(TalentID.RylaiHaloBlade, typeof(FrostbiteHaloDatabase)),
    ];

    private static readonly Template Shard = Shots
        .Straight<RylaiIceProjectile>("RylaiShard", Layers.Bullet, Form.Art("rylai/shard"), speed: 13, radius: 0.2f)
        .Plus(shard =>
        {
            shard.Require<RylaiIceProjectile>().timeFreeze = 0.25f;
            shard.Find("Look")!.SetScale(1.5f);
        });

    /// <summary>
    /// Made once for each form; Rylai_Attack picks the form by maxLevel.
    /// </summary>
    private static readonly Forms Snowball = new(form =>
        Shots
            .Straight<RylaiSnowBallController>(
                form.Name("RylaiSnowball"),
                Layers.Bullet,
                form.Sprite("rylai/snowball"),
                speed: 6,
                radius: 0.55f,
                Effects.BlastIce
            )
            .Spinning(-320)
            .Plus(ball =>
            {
                // Every ball carries the shard, but Rylai_Attack sets canShoot only above level 0.
                ball.Require<RylaiSnowBallController>().rylaiIceProjectile = Shard;
                ball.Find("Look")!.SetScale(1.2f);
                ball.AddTrail(form.IsSuper ? Hue.Void : Hue.Ice, 0.8f, 0.45f).DrawLayer = DrawLayer.Floor;
                ball.AddExhaust("effects/snowflake", Hue.Ice, 22, 0.3f).Speed = (0.5f, 1.5f);
                ball.Add(new Sounder("rylai_snowball"));
            })
    );

    private static readonly Template Pillar = Effects.Timed(
        "RylaiPillar",
        PillarSeconds,
        pillar =>
        {
            pillar.AddLook("Ice", Form.Art("rylai/pillar"), DrawLayer.Figures).SetScale(1.3f);
            // The clip takes its length from PillarSeconds, as the pillar does, so the two stay in
            // step when it changes.
            pillar.Add(new Animator(new Clip("rise", PillarSeconds).Sprout("Ice")));
            pillar.AddSpray("effects/shard", Hue.Ice, 6, 0.18f, 1.4f, 0.5f);
            pillar.AddFlash("effects/wave", Hue.Ice.Main, 3, 0.3f).DrawLayer = DrawLayer.Floor;
            pillar.Add(new Sounder("rylai_pillar") { percentage = 40 });
        }
    );

    /// <summary>Drawn one unit wide.</summary>
    private static readonly Template IceAge = new(
        "RylaiIceAge",
        zone =>
        {
            // The disc must stay one unit wide, because RylaiIceAge.Create reads the entity's
            // scale as the field's diameter. At another width the ice seen would not match the
            // area that freezes.
            zone.AddDisc(Form.Art("rylai/field"), 0.5f, order: 0).Add(new Spinner(12));
            zone.Add(new Animator(new Clip("spread", 0.25f).Key("Disc", Channel.Scale, 0.1f, 1)));
            zone.AddRising("effects/snowflake", Hue.Ice, 40, 0.035f, 0.5f, 0.9f).Gravity = 0.25f;
            zone.Add(new Sounder("rylai_ice_age"));
            zone.Add(new RylaiIceAge { layerTarget = Masks.Foes, pilarIce = Pillar });
        }
    );

    private static void Arm(HeroFrame hero)
    {
        var staff = hero.AddAttack<Rylai_FindTarget>();
        var aim = hero.AddAim(staff);

        // A snowball hangs a moment before it rolls, and should not do so in front of her face.
        aim.muzzle.At(0, 1.2f);
        staff.Add(new Rylai_Attack { body = aim, snowBallSource = Snowball });

        var halo = hero.Root.AddChild("Halo");
        // Stays hidden until Rylai_AttackHalo.ApplyLevel switches it on. The weapon itself sits on
        // the Halo entity above, which is not switched off with the blades.
        var parent = halo.AddChild("Blades", active: false);
        var ring = parent.AddChild("Ring");
        halo.Add(
            new Rylai_AttackHalo
            {
                anim = SawTemplates.AddUnfolding(parent),
                sawParent = parent,
                saws = [.. Enumerable.Range(0, MostBlades).Select(_ => Blade(ring.AddChild("Blade")))],
            }
        );
    }

    private static Rylai_BladeAttack Blade(Entity blade)
    {
        // The trigger belongs to the blade itself, where Rylai_BladeAttack.SetUp looks for the
        // collider to turn on and off.
        blade.AddTrigger(Layers.Bullet, 0.5f);
        var look = blade.AddChild("Look");
        Form.AddSkin(look, "rylai/blade");
        // The trail hangs under Look, so a broken blade loses it together with its skin.
        look.AddTrail(Hue.Ice, 0.6f, 0.14f).Alpha = 0.5f;
        return blade.Add(
            new Rylai_BladeAttack
            {
                layerTarget = Masks.Foes,
                explosiveSource = Effects.Frost,
                normalObj = look,
                superObj = blade.AddLook("SuperLook", Form.Super.Sprite("rylai/blade")),
            }
        );
    }

    private static void AddSkill(HeroFrame hero) => hero.Root.Add(new Rylai_Skill { iceAge = IceAge });
}
