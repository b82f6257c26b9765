/*
 * Launches countCyclone cyclones per attack and plays one wind sound for the whole volley, after
 * ApplyLevel has copied the level's count, size and damage ratio from the database.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sends out cyclones that sweep enemies along.</summary>
public sealed class CycloneAttack : HoveringShotWeapon<CycloneDatabase>
{
    public int countCyclone;

    public override void Attack()
    {
        LaunchBurst(countCyclone);
        AudioManager.PlaySoundStatic("cyclone_wind");
    }

    protected override void ApplyLevel(int index) =>
        (countCyclone, size, ratioDamage) = (
            database.countCyclone[index],
            database.sizes[index],
            database.ratioDamages[index]
        );
}
