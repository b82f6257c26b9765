/*
 * Spawns an ice field at the hero's position and gives it its time and damage before starting it.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Rylai freezes the ground where she stands.</summary>
public sealed class Rylai_Skill : CastSkill<RylaiData>
{
    public required Template iceAge;

    public override Damager damager => base.damager.Times(Stats.percentDamage / 100);

    protected override void OnCast()
    {
        var zone = PoolingManager.Spawn<RylaiIceAge>(iceAge, Position);
        (zone.timeCast, zone.damager) = ((int)Stats.timeMainSkill, damager);
        // Range is a radius and scale a diameter, so 3 becomes 6. Create reads it, so it comes
        // first.
        zone.Entity.SetScale(Stats.range * 2);
        zone.Create();
    }
}
