/*
 * Builds the third boss from four attacks: a slam, a marked jump, a shot of eggs and a fan of
 * spit. The shots and the landing mark are templates of their own, handed to the attacks as their
 * sources. Kind ties the finished boss to its number, stage and attack moments.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The giant toad: tongue, belly flop, spit and spawn.</summary>
public static class Bogmaw
{
    public static readonly Template LandingMark = BossWarnings.Timed(
        "Boss3LandingMark",
        BossJump.Radius,
        seconds: 2.2f
    );
    public static readonly Template Spit = BossShots.Straight<Bullet>("Boss3Spit", "glob", 0.28f);

    /// <summary>
    /// Has no sprite because the Rig added below is what shows; BulletSpawner also requires that
    /// Rig, since its hatch event starts the spawning.
    /// </summary>
    public static readonly Template Eggs = BossShots.Straight<BulletSpawner>(
        "Boss3Eggs",
        sprite: null,
        radius: 0.55f,
        BossEffects.Splash,
        eggs => eggs.Entity.Add(new Rig("bosses/spawn") { DrawLayer = DrawLayer.HostileShots })
    );

    public static readonly Template Boss3 = BossBuilder.Declare(
        "Boss3",
        boss =>
        {
            boss.AddSlam<Boss3_Lick>("lick", BossEffects.Splash, reach: 1);
            boss.Add("jump", new Boss3_JumpAttack { warningSource = LandingMark, landBreakObject = BossEffects.Quake });
            // Without this list the clutch would hatch nothing, as listEnemySources starts out
            // empty.
            boss.AddShot<Boss3_StraightBulletSpawn>("shoot", Eggs).listEnemySources = boss.Minions;
            boss.Add("fan", new Boss_RadiatingBullets { bulletSource = Spit, posAttack = boss.Muzzle });
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 3,
        Boss = Boss3,
        Stage = 11,
        Moments =
        [
            (nameof(Boss3_Lick), [2.2f, 2.68f]),
            (nameof(Boss3_JumpAttack), [1.4f, 2.32f]),
            (nameof(Boss3_StraightBulletSpawn), [1.45f]),
            (nameof(Boss_RadiatingBullets), [0.8f]),
        ],
    };
}
