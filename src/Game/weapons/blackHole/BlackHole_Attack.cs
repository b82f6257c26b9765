/*
 * Spreads each attack over a burst of countBlackHole openings, and every opening draws its own
 * random direction, so the holes of one burst need not share a place. ApplyLevel fills the fields
 * from the database, and Open passes them on to each hole.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Opens black holes beside the hero.</summary>
public sealed class BlackHole_Attack : TalentWeapon<BlackHoleDatabase>
{
    private const float Distance = 2;

    public required Template blackHoleSourceNormal;
    public required Template blackHoleSourceSuper;

    /// <summary>Seconds between two bites of a hole.</summary>
    public float timeImpact;
    public float range;
    public int countBlackHole;

    /// <summary>The holes are of the super kind.</summary>
    public bool _super => super;

    protected override float Ratio => database.ratioDamage;

    public override void Attack() => Burst(countBlackHole, BurstGap, _ => Open());

    protected override void ApplyLevel(int index) =>
        (countBlackHole, range, timeImpact) = (
            database.countBlackHoles[index],
            database.ranges[index],
            database.timeImpact
        );

    private void Open()
    {
        // Position is read at each opening, so a hole opens beside where the hero stands then.
        var point = Position + Distance * Spread.RandomDirection();
        var hole = Launch<BlackHole>(_super ? blackHoleSourceSuper : blackHoleSourceNormal, point);
        (hole.Range, hole.timeLife, hole.timeImpact) = (range, timeLife, timeImpact);
        // Range, life and bite interval are set before the hole is started.
        hole.Action(point);
        AudioManager.PlaySoundStatic("black_hole");
    }
}
