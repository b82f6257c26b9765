/*
 * Throws the level's number of flasks as one fan. Attack picks a random spot around the map's
 * origin, TurnOf turns each throw away from the line to it, and Throw launches the normal or super
 * flask along the result.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Throws a fan of hopping poison towards a spot near the middle of the map.</summary>
public sealed class PoisonJumpAttack : TalentWeapon<PoisonJumpDatabase>
{
    private const int AimScatter = 10;
    /// <summary>
    /// The length matters: PoisonJumpProjectilte.Fire subtracts this vector from the entity's right
    /// axis, so a longer throw lets that axis bend the heading less.
    /// </summary>
    private const float ThrowStrength = 5;

    public required Template poisonSourceNormal;
    public required Template rocketSourceSuper;
    public float ratioDamage;

    /// <summary>The angle between the middle throw and those beside it.</summary>
    public float degree;
    public int countPoison;

    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        // Drawn once per attack, so that all throws of a burst share one target.
        var aim = new Vector2(Rng.Game.Range(-AimScatter, AimScatter), Rng.Game.Range(-AimScatter, AimScatter));
        Burst(countPoison, BurstGap, i => Throw(aim, TurnOf(i)));
    }

    protected override void ApplyLevel(int index) =>
        (countPoison, ratioDamage, degree) = (
            database.countPosion[index],
            database.ratioDamage[index],
            database.degree[index]
        );

    /// <summary>
    /// With a degree of 15 the turns are 0, 15 and -15. Every index from 2 up gives -degree, so the
    /// fan has three directions at most.
    /// </summary>
    private float TurnOf(int index) =>
        index switch
        {
            0 => 0,
            1 => degree,
            _ => -degree,
        };

    private void Throw(Vector2 aim, float turn) =>
        Launch<PoisonJumpProjectilte>(super ? rocketSourceSuper : poisonSourceNormal, Position)
            .Fire(ThrowStrength * Position.DirectionTo(aim).Rotated(turn));
}
