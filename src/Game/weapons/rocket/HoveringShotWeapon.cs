/*
 * Common part of the weapons that fire a HoveringShot: the subclass fills size and ratioDamage in
 * ApplyLevel and calls LaunchBurst from Attack.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Launches a burst of hovering shots, each in a random direction.</summary>
public abstract class HoveringShotWeapon<TDatabase> : TalentWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    public required Template rocketSourceNormal;
    public required Template rocketSourceSuper;
    public float ratioDamage;
    public float size;

    protected override float Ratio => ratioDamage;

    protected void LaunchBurst(int count) =>
        Burst(
            count,
            BurstGap,
            _ =>
            {
                // Form, position and direction are read as each shot is launched, so the shots of
                // one burst can differ.
                var shot = Launch<HoveringShot>(super ? rocketSourceSuper : rocketSourceNormal, Position);
                shot.Entity.SetScale(size);
                shot.timeLife = timeLife;
                shot.Fire(Spread.RandomDirection());
            }
        );
}
