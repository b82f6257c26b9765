/*
 * Declares the templates and stage entry of boss 6. A rocket passes through several of them: the
 * attack spawns RocketMark at the hero's spot, and the mark's OffWarning spawns Rocket above it,
 * while RocketShadow shows where it will land. The cannon beam and the fence share AddBeam, so a
 * change there alters both. Kind copies Boss6 and must stay below it, as static fields initialise
 * in the order they are written.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The goblin's war machine: a wrecking ball, missiles, rockets, a beam and an electric fence.</summary>
public static class BaronKaboom
{
    private const float RocketWarningTime = 0.9f;
    private const float RocketFallTime = 0.65f;
    private const float BeamLength = 22;
    private const float BeamWidth = 0.5f;
    private const float IgnitionTime = 0.45f;

    public static readonly Template Missile = BossShots.Homing<BulletTarget_Boss6>(
        "Boss6Missile",
        "missile",
        radius: 0.3f,
        Effects.BlastFire,
        missile =>
        {
            missile.timeLife = BossTuning.Of("Boss6").lasts["missile"];
            missile.Entity.AddExhaust("effects/puff", Hue.Dust, rate: 25, size: 0.4f);
        }
    );

    public static readonly Template Rocket = BossShots.Overhead<RoketBoss6>(
        "Boss6Rocket",
        "missile",
        radius: 0.3f,
        Effects.BlastFire,
        rocket =>
        {
            // RoketBoss6.Fire builds its damager from this field, so the value has to be in place
            // before the rocket is fired.
            rocket.damage = BossTuning.Of("Boss6").damage["rocket"];
            rocket.Entity.Find("Look")!.SetScale(1.6f);
            rocket.Entity.AddExhaust("effects/puff", Hue.Fire, rate: 50, size: 0.6f);
        }
    );

    /// <summary>
    /// The shadow uses the rocket's own blast radius, so the two sizes agree. The time does not
    /// follow in the same way: the real fall depends on the rocket's ignition delay and movement
    /// speed, neither of which reads RocketFallTime.
    /// </summary>
    public static readonly Template RocketShadow = BossWarnings.Incoming(
        "Boss6RocketShadow",
        RoketBoss6.BlastRadius,
        RocketFallTime
    );

    public static readonly Template RocketMark = BossWarnings.Hazard(
        "Boss6RocketMark",
        mark =>
        {
            // The component is added first because its OffWarning is the callback given to the
            // warning. Without that callback the mark would show but no rocket would drop.
            var caller = mark.Add(new Boss6_RocketSpawn { rocketSource = Rocket });
            mark.AddSkyWarning(RoketBoss6.BlastRadius, RocketWarningTime, RocketShadow, caller.OffWarning);
        }
    );

    public static readonly Template FenceHint = new(
        "Boss6FenceHint",
        line =>
        {
            line.AddStrip("bosses/marks/hint", length: 1, width: 1);
            line.Add<PointerConnect>();
        }
    );

    public static readonly Template Fence = new(
        "Boss6Fence",
        line =>
        {
            // AddBeam makes the "Look" child that the next line finds, so it has to come first.
            // The line is built one unit long, which matches Crackle: it draws from -0.5 to 0.5 on
            // the right axis and adds sparks as that axis is stretched.
            AddBeam(line, length: 1, width: 0.15f);
            line.Find("Look")!.Add<Crackle>();
            line.Add<PointerConnect>();
        }
    );

    public static readonly Template Boss6 = BossBuilder.Declare(
        "Boss6",
        boss =>
        {
            boss.AddSlam<Boss6_AttackArea>("slam", BossEffects.Quake);
            boss.AddShot<Boss6_StraightBullet>("shoot", Missile);
            boss.Entity.Add(
                new Boss6_Rocket
                {
                    stateAttack = "launch",
                    warningSource = RocketMark,
                    effSource = AddLaunch(boss.Entity),
                }
            );
            boss.Add(
                "fence",
                new Boss_Lightning
                {
                    anim = boss.Rig,
                    hintSource = FenceHint,
                    lightningSource = Fence,
                }
            );
            AddCannonBeam(boss);
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 6,
        Boss = Boss6,
        Stage = 12,
        Moments =
        [
            (nameof(Boss6_AttackArea), [1.6f, 2]),
            (nameof(Boss6_StraightBullet), [1.83f]),
            (nameof(Boss6_Rocket), [1.93f, 2.3f]),
            (nameof(Boss_Laser), [0.8f, 1.5f]),
            (nameof(Boss_Lightning), [1.2f, 2]),
        ],
    };

    /// <summary>
    /// Builds the warning strip and the live beam as two inactive children of one pivot, so they
    /// turn together and cover the same stretch. Both are centred half a beam length past the
    /// muzzle: with the muzzle at 1, the centre is at 12 and the beam runs from 1 to 23.
    /// </summary>
    private static void AddCannonBeam(BossBuilder boss)
    {
        // The gun has a pivot of its own, so that the next attack cannot sweep a beam that is still burning.
        var gun = boss.Entity.AddChild("Gun");
        // Only the muzzle's X is used, so the beam leaves along the pivot's own axis even if the
        // muzzle sits to one side.
        var start = boss.Muzzle.LocalPosition.X;
        var hint = gun.AddChild("Hint", active: false).At(start + BeamLength / 2, 0);
        hint.AddStrip("bosses/marks/hint", BeamLength, width: 1.5f);
        var firing = gun.AddChild("Firing", active: false).At(start, 0);
        var flare = firing.AddFlash("effects/burst", Hue.Fire.Light, width: 1.8f, life: 0.15f, swell: 1.5f);
        (flare.Rate, flare.DrawLayer) = (20, DrawLayer.HostileShots);
        var beam = AddBeam(firing.AddChild("Beam").At(BeamLength / 2, 0), BeamLength, BeamWidth);
        boss.Add(
            "beam",
            new Boss_Laser
            {
                gun = gun,
                hintObj = hint,
                laserObj = firing,
                lasers = [beam],
            }
        );
    }

    /// <summary>
    /// Makes a strip, its clips and a trigger box, and returns the Laser for callers that need to
    /// hold it. The picture is 2.6 times as wide as the box that hurts: the cannon's 0.5 is drawn
    /// 1.3 wide, the fence's 0.15 about 0.39. The strip sits on a child so that the clips can swell
    /// it without changing the box.
    /// </summary>
    private static Laser AddBeam(Entity beam, float length, float width)
    {
        const float GlowPerCore = 2.6f;
        var look = beam.AddChild("Look");
        look.AddStrip("bosses/marks/beam", length, width * GlowPerCore);
        // It swells harmlessly first: the gun follows the hero to the last moment, so this is the time to step aside.
        var ignite = new Clip("ignite", IgnitionTime) { Next = "hum" }
            .Key("Look", Channel.ScaleY, 0.15f, 0.3f, 0.2f, 1)
            .Key(Clip.Root, Channel.Collider, 0, 1);
        // The hum starts and ends at scale 1, where the ignition also ends, so neither the change
        // of clip nor the loop shows a jump.
        beam.Add(new Animator(ignite, new Clip("hum", 0.14f) { Loops = true }.Key("Look", Channel.ScaleY, 1, 1.3f, 1)));
        beam.Add(new BoxCollider { Size = new Vector2(length, width), IsTrigger = true });
        return beam.AddShot<Laser>(Layers.BulletEnemy, sprite: null, radius: 0, Effects.HitFire);
    }

    /// <summary>
    /// Makes one launch effect that is used again for each rocket. It starts inactive, Boss6_Rocket
    /// activates it on each strike, and the particle system switches it off when done; without that
    /// last step, activating it again would show nothing.
    /// </summary>
    private static Entity AddLaunch(Entity boss)
    {
        var launch = boss.AddChild("Launch", active: false).At(0, 2);
        launch.AddCloud(Hue.Fire, count: 7, size: 0.8f, reach: 1, life: 0.45f);
        launch.Add(
            new ParticleSystem("bosses/shots/missile")
            {
                Burst = 1,
                Direction = 90,
                Speed = 22,
                Size = 1.6f,
                SwitchOffWhenDone = true,
            }
        );
        return launch;
    }
}
