/*
 * Declares the queen, her shots and her two sizes of offspring. Boss2 splits into Half and Half
 * into Quarter, by way of the Boss2_Spilit that AddAttacks gives to whatever has a successor.
 * Pieces share her attacks but differ in their entrance, and only the full queen leaves a trail.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The poison queen, who splits in two, and each half in two again.</summary>
public static class QueenGloop
{
    public static readonly Template Pool = BossShots.Pool("Boss2Pool", "bosses/marks/pool", "effects/bubble");
    public static readonly Template FlaskMark = BossWarnings.Timed(
        "Boss2FlaskMark",
        Boss2_Attack.PoolRadius,
        seconds: 1.6f
    );
    public static readonly Template Glob = BossShots.Straight<BulletBoss2>(
        "Boss2Glob",
        "glob",
        0.32f,
        BossEffects.Splash
    );

    public static readonly Template Flask = BossShots
        .Overhead<Boss2_BulletPoison>(
            "Boss2Flask",
            "flask",
            radius: 0,
            BossEffects.Splash,
            flask => flask.poisonSource = Pool
        )
        .Spinning(-540);

    /// <summary>
    /// Must stand before Half: static fields are set in the order of the text, and Half would
    /// otherwise be handed null and never split.
    /// </summary>
    public static readonly Template Quarter = Piece("Boss2Quarter", splitsInto: null);
    public static readonly Template Half = Piece("Boss2Half", Quarter);

    public static readonly Template Boss2 = BossBuilder.Declare(
        "Boss2",
        boss =>
        {
            AddAttacks(boss, Half);
            boss.Add("trail", new Boss_ScatterPoison { poisonSource = Pool });
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 2,
        Boss = Boss2,
        Pieces = [Half, Quarter],
        Stage = 3,
        Moments =
        [
            (nameof(Boss2_Attack), [1.15f]),
            (nameof(Boss2_StraightBullet), [1.15f]),
            (nameof(Boss_FollowPlayer), [2.2f]),
        ],
    };

    /// <summary>
    /// The name also picks the tuning of the piece. The entrance and the controller can be required
    /// here because BossBuilder adds them before it runs this declaration.
    /// </summary>
    private static Template Piece(string name, Template? splitsInto) =>
        BossBuilder.Declare(
            name,
            boss =>
            {
                AddAttacks(boss, splitsInto);
                var entrance = boss.Entity.Require<Boss_Appear>();
                (entrance.stateAppear, entrance.sound) = ("emerge", "boss_split");
                boss.Entity.Require<Boss_Controller>().timeDelay = 0.8f;
            }
        );

    private static void AddAttacks(BossBuilder boss, Template? splitsInto)
    {
        // Takes its damage from the "poison" entry, while the glob below falls back on "shot".
        boss.AddShot<Boss2_Attack>("lob", Flask, "poison").warningSource = FlaskMark;
        boss.AddShot<Boss2_StraightBullet>("shoot", Glob);
        boss.AddChase();
        // A boss without this component, such as Quarter, is given the ordinary death with loot by
        // BossBuilder.Declare.
        if (splitsInto is not null)
            boss.Entity.Add(new Boss2_Spilit { enemySource = splitsInto });
    }
}
