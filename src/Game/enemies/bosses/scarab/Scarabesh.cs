/*
 * Builds the beetle boss from templates for its stings, sickles and charge mark, and joins them to
 * its attacks. Some attacks are its own and some are shared with other bosses, which get their
 * gun, muzzle and shot here. Sting, ChargeMark and Sickle are declared above Boss7, and Boss7
 * above Kind, which reads it while the static fields initialise.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The beetle pharaoh: sickles swung and thrown, stings, charges and a roll.</summary>
public static class Scarabesh
{
    public static readonly Template Sting = BossShots.Straight<Bullet>("Boss7Sting", "sting");
    public static readonly Template ChargeMark = BossWarnings.Timed("Boss7ChargeMark", radius: 1.4f, seconds: 1.1f);

    /// <summary>
    /// The sickle has two shapes: a body of radius 0.2 that flies, and a child edge of radius 0.5
    /// set as its hitter. Tune them apart to change the reach without changing the flight.
    /// </summary>
    public static readonly Template Sickle = BossShots
        .Straight<Bumerang>(
            "Boss7Sickle",
            "sickle",
            radius: 0.2f,
            tune: sickle =>
                sickle.hitter = sickle
                    .Entity.AddChild("Edge")
                    .AddShot<BumerangHitter>(Layers.BulletEnemy, sprite: null, radius: 0.5f)
        )
        .Spinning(-900);

    public static readonly Template Boss7 = BossBuilder.Declare(
        "Boss7",
        boss =>
        {
            boss.AddSlam<Boss7_AttackArea>("slam", BossEffects.Quake);
            // The number of stings follows the tuning, because the ring is built with that many
            // muzzles on the turning body.
            boss.Add(
                "burst",
                new Boss7_RadianBulletAttack
                {
                    stateAttack = "burst",
                    bulletSource = Sting,
                    posAttacks = BossBuilder.AddRing(boss.Body, boss.Tuning.counts["burst"]),
                }
            );
            boss.AddRoll<Boss7_RollAttack>();
            boss.Add(
                "sickle",
                new Boss_Bumerang
                {
                    bumerangSource = Sickle,
                    posAttack = boss.Muzzle,
                    gun = boss.Body,
                }
            );
            boss.Entity.Add(new Boss_Gore { gun = boss.Body, hintSource = ChargeMark });
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 7,
        Boss = Boss7,
        Stage = 14,
        Moments =
        [
            (nameof(Boss7_AttackArea), [1.5f]),
            (nameof(Boss7_RadianBulletAttack), [1.7f]),
            (nameof(Boss7_RollAttack), [1.7f]),
            (nameof(Boss_Bumerang), [1.4f]),
            (nameof(Boss_Gore), [2.65f]),
        ],
    };
}
