/*
 * Launches all drills of a volley in one loop from the hero's position, so only their random
 * directions part them, and ApplyLevel supplies their number, size and damage ratio.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Fires a volley of drills in random directions.</summary>
public sealed class DrillShot_Attack : TalentWeapon<DrillShotDatabase>
{
    public required Template drillSourceNormal;
    public required Template drillSourceSuper;
    public float ratioDamage;
    public int countDrill;
    public float size;

    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        for (var i = 0; i < countDrill; i++)
        {
            var drill = Launch<Drill>(super ? drillSourceSuper : drillSourceNormal, Position);
            drill.Entity.SetScale(size);
            // Must come before Fire, which schedules the drill's end with this value; a later
            // change would not move that end.
            drill.timeLife = timeLife;
            drill.Fire(Spread.RandomDirection());
        }
        AudioManager.PlaySoundStatic("drill_launch");
    }

    protected override void ApplyLevel(int index) =>
        (ratioDamage, countDrill, size) = (
            database.ratioDamages[index],
            database.countDrillShots[index],
            database.sizes[index]
        );
}
