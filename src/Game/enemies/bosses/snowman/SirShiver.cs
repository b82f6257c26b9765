/*
 * Assembles the ninth boss from three shot templates, a minion spawner and a chase. The carrot and
 * snowball fly straight, while the boulder homes and carries SnowBall_Boss9, which makes it grow.
 * Kind then ties the boss to its number, its stage and the moments of its attacks.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The snowman: shovelfuls, spreads of snowballs, a ball that grows, and slimes from the drifts.</summary>
public static class SirShiver
{
    public static readonly Template Carrot = BossShots.Straight<Bullet>("Boss9Carrot", "carrot");
    public static readonly Template Snowball = BossShots
        .Straight<BulletSnow>("Boss9Snowball", "snowball", 0.4f, Effects.BlastIce)
        .Spinning(-360);

    public static readonly Template Boulder = BossShots
        .Homing<BulletTarget>(
            "Boss9Boulder",
            "boulder",
            radius: 0.55f,
            Effects.BlastIce,
            ball =>
            {
                ball.timeLife = BossTuning.Of("Boss9").lasts["boulder"];
                ball.Entity.AddExhaust("effects/puff", Hue.Ice, rate: 14, size: 0.7f);
                ball.Entity.Add<SnowBall_Boss9>();
            }
        )
        .Spinning(-240);

    public static readonly Template Boss9 = BossBuilder.Declare(
        "Boss9",
        boss =>
        {
            boss.AddShot<Boss9_StaightBullet>("shoot", Carrot);
            boss.AddShot<Boss9_SnowBullet>("pulse", Snowball, "spread");
            boss.AddShot<Boss9_SnowBall>("lob", Boulder, "boulder");
            // Takes the first minion only, so the boss needs at least one: an empty array would
            // throw here.
            boss.Entity.Add(new Boss_Spawner { source = boss.Minions[0] });
            boss.AddChase();
        }
    );

    /// <summary>
    /// Reads Boss9 while it is being initialised, and static fields are set in textual order, so
    /// this must stay below Boss9.
    /// </summary>
    public static readonly BossKind Kind = new()
    {
        Number = 9,
        Boss = Boss9,
        Stage = 19,
        Moments =
        [
            (nameof(Boss9_StaightBullet), [1.35f]),
            (nameof(Boss9_SnowBullet), [1.55f]),
            (nameof(Boss9_SnowBall), [1.6f]),
        ],
    };
}
