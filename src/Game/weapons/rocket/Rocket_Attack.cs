/*
 * Attack fires a burst of countRocket rockets through the base class and plays one ignition sound
 * for the whole burst; ApplyLevel supplies count, size and damage ratio.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Launches rockets whose blast reaches most of the screen.</summary>
public sealed class Rocket_Attack : HoveringShotWeapon<RocketDatabase>
{
    public int countRocket;

    public override void Attack()
    {
        LaunchBurst(countRocket);
        AudioManager.PlaySoundStatic("rocket_ignition");
    }

    protected override void ApplyLevel(int index) =>
        (countRocket, size, ratioDamage) = (
            database.countRockets[index],
            database.sizes[index],
            database.ratioDamages[index]
        );
}
