/*
 * Each attack throws the level's number of bottles at points on a ring around the hero. ApplyLevel
 * refreshes the count, and Throw gives each bottle its range and burn time before the flight,
 * because the bottle passes them on to its fire.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Lobs fire bottles to points evenly spread on a ring around the hero.</summary>
public sealed class OilBottle_Attack : TalentWeapon<OilBottleDatabase>
{
    public required Template oilBottleSource;
    public float radius = 3;
    public int countBottle;

    public bool maxLevel => super;

    /// <summary>The radius of each pool of fire.</summary>
    public float rangeAttack => maxLevel ? 1 : 0.5f;

    protected override float Ratio => database.ratioDamage;
    protected override bool RearmsOnAnyTalent => true;

    public override void Attack()
    {
        // Fixed once per attack: a new random start for each throw, or a count changed during the
        // burst, would spoil the even spacing.
        var (start, count) = (Spread.RandomAngle(), countBottle);
        Burst(count, BurstGap, i => Throw(start + Spread.Step(i, count)));
    }

    protected override void ApplyLevel(int index) => countBottle = database.countBottles[index];

    private void Throw(int angle)
    {
        var bottle = Launch<OilBottle>(oilBottleSource, Position);
        (bottle.Range, bottle.timeLife) = (rangeAttack, timeLife);
        bottle.Fire(Position + radius * Planar.Direction(angle), maxLevel);
    }
}
