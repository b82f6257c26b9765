/*
 * Declares the templates and stage entry of boss 1. The lightning runs through a chain:
 * Boss1_SpawnerLightning places a BoltMark, whose warning fires an event when it is over, and
 * LightningSpawn_Boss1 answers by spawning a Bolt, which strikes and leaves enemies. The layer,
 * damage and range pass along that chain at run time.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The storm giant: a hammer, and lightning that leaves enemies behind.</summary>
public static class Thundergrum
{
    private const float BoltWarningTime = 1.6f;

    /// <summary>
    /// Built at radius 1 because the attack scales it by its own range, 3.5. It is given 1.5 + 0.7
    /// = 2.2 seconds, so that it outlasts the warning and still shows during the dash; the attack
    /// frees it once the giant stops.
    /// </summary>
    public static readonly Template HammerMark = BossWarnings.Held(
        "Boss1HammerMark",
        radius: 1,
        Boss1_AttackArea.WarningTime + 0.7f
    );

    public static readonly Template Bolt = new(
        "Boss1Bolt",
        bolt =>
        {
            bolt.AddShot<PointerLightningSpawner_Boss1>(Layers.BulletEnemy, "bosses/marks/bolt", radius: 0);
            bolt.Add(new Animator(new Clip("flash", 0.45f).Key("Look", Channel.Alpha, 1, 1, 0.3f, 1, 0.8f, 0)));
            var ground = bolt.AddChild("Ground");
            ground.SetScale(2);
            ground.AddShockwave(Hue.Fire);
            ground.AddStain("effects/scorch", Color.Black.WithAlpha(0.35f), width: 0.9f, life: 1.8f);
            ground.AddSpray("effects/spark", Hue.Fire, count: 10, size: 0.25f, reach: 1, life: 0.4f);
        }
    );

    public static readonly Template BoltMark = BossWarnings.Hazard(
        "Boss1BoltMark",
        mark =>
        {
            // One relay serves both sides: the warning fires it, and LightningSpawn_Boss1 listens
            // to it. Two separate catchers would leave the bolt uncalled.
            var relay = mark.Add<AnimatorEventCatcher>();
            mark.AddWarning(Boss1_SpawnerLightning.StrikeRadius, BoltWarningTime, () => relay.FireEvent("strike"));
            mark.Add(new LightningSpawn_Boss1 { lightningObject = Bolt, eventCatcher = relay });
        }
    );

    public static readonly Template Boss1 = BossBuilder.Declare(
        "Boss1",
        boss =>
        {
            boss.AddSlam<Boss1_AttackArea>("hammer", BossEffects.Quake, reach: 2.2f).warningObject = HammerMark;
            boss.Add(
                "lightning",
                new Boss1_SpawnerLightning
                {
                    stateAttack = "cast",
                    lightningWarningObject = BoltMark,
                    listEnemySpawns = boss.Minions,
                }
            );
            boss.AddChase();
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 1,
        Boss = Boss1,
        Stage = 2,
        Moments = [(nameof(Boss1_AttackArea), [1.2f, 2, 2.32f]), (nameof(Boss1_SpawnerLightning), [1.6f, 2.62f])],
    };
}
