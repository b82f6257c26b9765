/*
 * Builds the templates of the hero Grove and the entries that tie him to his databases. Hero and
 * Support share Arm, which gives the stamp its Spikes and lays out a garden of beds for the turret
 * weapon; Hero is also given AddSkill, which hangs a hidden thicket on the root for Grove_Skill to
 * show. Flowers take their seeds from Seed. Static fields are set in the order they are written,
 * so Definition must stay below the templates it reads, and Arm and AddSkill must run after the
 * fields they use are set.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The walking tree: spikes from the ground, flowers that spit seeds, and a thicket to hide in.</summary>
public static class Grove
{
    /// <summary>
    /// Used for both the life of the effect and the length of its clip, so that the spikes go when
    /// their animation ends.
    /// </summary>
    private const float SpikeSeconds = 0.65f;
    /// <summary>
    /// Used for both the area and the disc on the ground, so that what is seen and what counts
    /// change together.
    /// </summary>
    private const float ThicketRadius = 3.5f;
    private const int Vines = 12;
    /// <summary>
    /// Offsets from the hero. Each bed is followed by the one opposite, such as (1.8, 1.2) and then
    /// (-1.8, -1.2), so keep new ones in pairs to preserve the balance.
    /// </summary>
    private static readonly Vector2[] Beds =
    [
        new(1.8f, 1.2f),
        new(-1.8f, -1.2f),
        new(-1.8f, 1.2f),
        new(1.8f, -1.2f),
        new(0, 2.4f),
        new(0, -2.4f),
    ];

    public static readonly Template Hero = HeroFrame.Playable("Grove", Arm, AddSkill, () => new Grove_TakeDamage());
    public static readonly Template Support = HeroFrame.Support("Grove", Arm);
    public static readonly Template Preview = HeroPreview.Of("Grove");

    public static readonly HeroDefinition Definition = new()
    {
        Id = HeroID.hero8,
        Name = "Grove",
        Database = typeof(GroveDatabase),
        Hero = Hero,
        Support = Support,
        Preview = Preview,
        Attack = TalentID.groveAttack,
        Weapon = TalentID.groveTurrent,
        Showcase = (0.6f, 0.75f, 1.2f),
    };

    /// <summary>The classes that read its two talents' entries of talents.json.</summary>
    public static readonly TalentKind[] Talents =
    [
        new(TalentID.groveAttack, typeof(GroveAttackDatabase)),
        new(TalentID.groveTurrent, typeof(GroveTurrentDatabase)),
    ];

    private static readonly Forms Spikes = new(form =>
        Effects.Timed(form.Name("GroveSpikes"), SpikeSeconds, spikes => BuildSpikes(spikes, form))
    );

    private static readonly Template SeedHit = Effects.Impact("GroveSeedHit", Hue.Poison, 1);

    private static readonly Forms Seed = new(form =>
        Shots
            .Straight<Bullet>(
                form.Name("GroveSeed"),
                Layers.Bullet,
                form.Sprite("grove/seed"),
                speed: 14,
                radius: 0.28f,
                SeedHit
            )
            .Plus(seed => seed.Add(new Sounder("grove_seed")))
    );

    /// <summary>
    /// The form picks the figure, its scale and the seed, so a super flower spits super seeds.
    /// </summary>
    private static readonly Forms Flower = new(form =>
        new(
            form.Name("GroveTurret"),
            turret =>
            {
                var body = turret.AddChild("Body");
                HeroBody
                    .AddFigure(turret, Form.Art(form.IsSuper ? "sprout@super" : "sprout"), body)
                    .Entity.SetScale(form.IsSuper ? 1.3f : 1);
                turret.AddSpray(Form.Art("grove/leaf"), Hue.Poison, 7, 0.2f, 1, 0.5f);
                turret.Add(new Sounder("grove_sprout"));
                turret.Add<ObjectInit>();
                // The attack copies layerTarget from its finder when it is created, so the mask
                // has to be set by then.
                turret.Add(new Grove_Turrent_FindTargets { layerTarget = Masks.Foes });
                // The template leaves out timeLife and Damager. OnObjectInited reads the first and
                // Fire the second, so each must be set on the spawned flower before that.
                turret.Add(
                    new Grove_Turrent_Attack
                    {
                        body = body,
                        posAttack = turret.AddChild("Mouth").At(0, 0.2f),
                        bulletSource = Seed.For(form.IsSuper),
                        TimeAttack = 0.5f,
                        Range = 7,
                    }
                );
            }
        )
    );

    private static void Arm(HeroFrame hero)
    {
        hero.AddAttack<Grove_FindTarget>().Add(new Grove_Attack { groundSource = Spikes });
        // The beds are children of the garden, which hangs on the hero's root, so their offsets
        // are measured from him. Turrent_Attack gets one position for each entry of Beds.
        var garden = hero.Root.AddChild("Garden");
        garden.Add(
            new Turrent_Attack
            {
                turrentSource = Flower,
                listPosSpawnTurrents = [.. Beds.Select(bed => garden.AddChild("Bed").At(bed.X, bed.Y))],
            }
        );
    }

    /// <summary>Rings of spikes that ripple outwards. The whole is scaled to half the radius that is hurt.</summary>
    private static void BuildSpikes(Entity spikes, Form form)
    {
        spikes.AddShot<GroundSpikes>(Layers.Bullet, sprite: null, radius: 0);
        spikes.AddDisc(Form.Art("grove/quake"), 2, order: 0);
        var rise = new Clip("rise", SpikeSeconds)
            .Key("Disc", Channel.Scale, (0, 0.2f), (0.2f, 1))
            .Key("Disc", Channel.Alpha, 1, 1, 1, 1, 0);
        // The counts grow with the radius, which keeps the spikes about 0.8 apart in each ring.
        // The outer ring at 1.82 lies just inside the disc of 2; at a scale of 2 that is 3.64
        // against 4.
        ReadOnlySpan<(int Count, float Radius, float Delay)> rings =
        [
            (6, 0.75f, 0),
            (10, 1.3f, 0.06f),
            (14, 1.82f, 0.12f),
        ];
        foreach (var (count, radius, delay) in rings)
            for (var i = 0; i < count; i++)
            {
                // The clip finds a spike by its name, so names must be unique. They are built from
                // the ring's count, so two rings must not have the same count.
                var spike = spikes.AddLook($"Spike{count}-{i}", form.Sprite("grove/spikes"), DrawLayer.Figures);
                // The half step puts the ring of 6 at 30, 90, 150 degrees and so on, and the first
                // spikes of the rings of 10 and 14 at 18 and about 12.9, so the rings do not line
                // up there.
                spike.LocalPosition = Planar.Direction(360f * (i + 0.5f) / count) * radius - new Vector2(0, 0.15f);
                // Outer spikes are larger: about 0.51 in the first ring, 0.58 in the second and
                // 0.64 in the third.
                spike.SetScale(0.42f + 0.12f * radius);
                rise.Sprout(spike.Name, delay);
            }
        spikes.Add(new Animator(rise));
        spikes.AddSpray("effects/chunk", form.IsSuper ? Hue.Royal : Hue.Dust, 14, 0.1f, 2, 0.5f);
        spikes.Add(new Sounder("grove_stamp"));
    }

    private static void AddSkill(HeroFrame hero)
    {
        // Stays inactive until Grove_Skill switches it on for the length of a cast.
        var thicket = hero.Root.AddChild("Thicket", active: false);
        thicket.AddArea(new CircleCollider { Radius = ThicketRadius });
        thicket.AddDisc(Form.Art("grove/bed"), ThicketRadius, order: 0);
        // Holds the vines apart from the disc, so that the spinner and the "grow" clip move them
        // as one while the ground keeps still. The clip's key uses this name.
        var tangle = thicket.AddChild("Tangle");
        tangle.Add(new Spinner(70));
        for (var i = 0; i < Vines; i++)
        {
            var vine = tangle.AddLook("Vine", Form.Art("grove/vine"), DrawLayer.Pickups);
            // Twelve vines stand 30 degrees apart, and the scale alternates between 1.05 and 0.8,
            // so long and short ones take turns.
            vine.LocalRotation = 360f * i / Vines;
            vine.SetScale(i % 2 == 0 ? 1.05f : 0.8f);
            vine.Add(new Sway(0.45f) { Turn = 12, Grow = 0.06f });
        }
        foreach (var sprite in (string[])["grove/leaf", "grove/petal"])
            thicket.Add(
                new ParticleSystem(Form.Art(sprite))
                {
                    Rate = 20,
                    Life = 0.8f,
                    Radius = (0.8f, 3),
                    Speed = (0.5f, 2),
                    Size = (0.2f, 0.34f),
                    Spin = (-300, 300),
                }
            );
        thicket.Add(new Animator(new Clip("grow", 0.35f).Key("Tangle", Channel.Scale, 0.1f, 1.12f, 1)));
        thicket.Add(new Sounder("grove_vines"));
        // Has no damage yet; Grove_Skill sets it at each cast, before the thicket is shown.
        thicket.Add(new ThornVines { layerTargets = Masks.Foes });
        hero.Root.Add(new Grove_Skill { thornVineObj = thicket });
    }
}
