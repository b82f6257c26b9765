/*
 * Declares the templates and stage entry of boss 12. Boss12 joins the attack components to their
 * sources: Rune for the imps, Debris for the thrown rocks, Flames for the trail and the ring from
 * AddOrbit for the circling balls. Counts and the rocks' damage come from the boss's tuning, so
 * those are changed there. Static fields initialise from top to bottom, so Kind must stay below
 * Boss12, whose value it copies.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The cinder king: circling fire, imps, living rocks and a burning trail.</summary>
public static class Pyrax
{
    private const float OrbitRadius = 3;

    public static readonly Template Flames = BossShots.Pool("Boss12Flames", "bosses/marks/scorch", "effects/flame");
    public static readonly Template Rune = BossWarnings.Rune<WarningSpawner_Boss12>("Boss12Rune", Effects.BlastFire);

    public static readonly Template Debris = BossWarnings.Hazard(
        "Boss12Debris",
        rock =>
        {
            // DebrisBoss12 requires this component and the Animator added below when it is
            // created. The speed is looked up by the rock's name, so shotSpeeds needs an entry
            // under that name.
            rock.Add(new PointerMovement { speed = BossesTuning.Current.shotSpeeds[rock.Name] });
            var debris = rock.AddShot<DebrisBoss12>(Layers.BulletEnemy, "bosses/debris/rock", radius: 0.5f);
            rock.Find("Look")!
                .AddChild("Face")
                .Add(new SpriteRenderer("bosses/debris/face", DrawLayer.HostileShots, order: 1));
            debris.bulletSource = BossShots.Ember;
            // The mouth sits on the rock's lower side and is turned half round, so its up axis
            // points along the rock's down axis. IEFire turns that down axis to the hero, which is
            // why Shoot can fire along posAttack.Up.
            debris.posAttack = rock.AddChild("Mouth").At(0, -0.5f);
            debris.posAttack.LocalRotation = 180;
            // DebrisBoss12 plays these clips by name. Each starts at the scale where the one
            // before it ends, 1.2 between waking and sleeping, so the rock does not jump in size.
            // The event at 0.1 comes before the 0.25-second clip is restarted, so no shot is cut
            // off.
            rock.Add(
                new Animator(
                    new Clip("asleep", 0.1f).Key("Face", Channel.Alpha, 0).Key("Look", Channel.Scale, 1),
                    new Clip("appear", DebrisBoss12.WakeTime)
                        .Key("Face", Channel.Alpha, 0, 1)
                        .Key("Look", Channel.Scale, 1, 1.35f, 1.2f),
                    new Clip("attack", DebrisBoss12.ShotInterval)
                        .Key("Look", Channel.Scale, 1.2f, 1, 1.35f, 1.2f)
                        .Event(0.1f, "attack"),
                    new Clip("disappear", 0.4f).Key("Face", Channel.Alpha, 1, 0).Key("Look", Channel.Scale, 1.2f, 1)
                )
            );
        }
    );

    public static readonly Template Boss12 = BossBuilder.Declare(
        "Boss12",
        boss =>
        {
            boss.Add("ball", new Boss12_SpawnBallFire { stateAttack = "cast", parentBallFire = AddOrbit(boss) });
            boss.Entity.Add(
                new Boss12_Spawner
                {
                    stateAttack = "conjure",
                    spawnerObj = Rune,
                    enemySpawn = boss.Minions[0],
                    countSpawn = boss.Tuning.counts["rune"],
                }
            );
            boss.Entity.Add(
                new Boss_Action12
                {
                    anim = boss.Rig,
                    debrisSource = Debris,
                    posThrows = BossBuilder.AddRing(boss.Entity, boss.Tuning.counts["debris"], startDegrees: 45),
                    layerWall = Masks.Wall,
                    damageFire = boss.Tuning.damage["debris"],
                }
            );
            boss.Add("trail", new Boss12_SpawnFire { fireSource = Flames });
            boss.AddChase();
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 12,
        Boss = Boss12,
        Stage = 30,
        Moments =
        [
            (nameof(Boss12_SpawnBallFire), [2.6f]),
            (nameof(Boss12_Spawner), [2]),
            (nameof(Boss_Action12), [1.3f, 4]),
            (nameof(Boss_FollowPlayer), [2.6f]),
        ],
    };

    private static Entity AddOrbit(BossBuilder boss)
    {
        var orbit = boss.Entity.AddChild("Orbit");
        orbit.Add<Circle_BallFire_Boss12>();
        foreach (var ball in BossBuilder.AddRing(orbit, boss.Tuning.counts["ball"], OrbitRadius))
        {
            // The balls start switched off and go out again through SwitchOff when they hit, so
            // the attack has to activate them.
            ball.SetActive(false);
            ball.AddShot<Bullet_Boss12>(Layers.BulletEnemy, "bosses/shots/fireball", radius: 0.35f, Effects.BlastFire);
            ball.AddExhaust("effects/flame", Hue.Fire, rate: 18, size: 0.45f);
        }
        return orbit;
    }
}
