/*
 * Hangs one child entity per weapon or passive on the hero, each filled in by a template method or
 * a lambda. They are mounted before any talent is taken because a TalentWeapon subscribes to
 * TalentChanged when it starts and learns its level from that event.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The weapons and passives that every hero carries, each waiting for its talent.</summary>
public static class TalentWeapons
{
    /// <summary>The hero must have its <see cref="Hero_Motor"/> already.</summary>
    public static void Mount(Entity hero)
    {
        hero.AddChild("Magnet", PassiveTemplates.Magnet);
        // This child needs a single component, so a lambda stands in for a template method.
        hero.AddChild("EnergyDrink", weapon => weapon.Add<EnergyDrink_Attack>());
        hero.AddChild("DnaPill", weapon => weapon.Add<DnaPillAttack>());
        hero.AddChild("SurfBoard", PassiveTemplates.SurfBoard);
        hero.AddChild("Hologram", HologramTemplates.Weapon);
        // Counted from 0 this is child 5, the Slot in AxeTemplates.Mount, which also repeats the
        // name; moving lines here would part the two.
        hero.AddChild("Axe", AxeTemplates.Weapon);
        hero.AddChild("SawBlade", SawTemplates.Weapon);
        hero.AddChild("LaserVortex", LaserVortexTemplates.Weapon);
        hero.AddChild("Magnetic", MagneticTemplates.Weapon);
        hero.AddChild("Earthquake", EarthquakeTemplates.Weapon);
        hero.AddChild("SlashVortex", SlashVortexTemplates.Weapon);
        // Child 11 by the same count, matching the Slot in BlackHoleTemplates.Mount.
        hero.AddChild("BlackHole", BlackHoleTemplates.Weapon);
        hero.AddChild("Mines", MinesTemplates.Weapon);
        hero.AddChild("OilBottle", OilBottleTemplates.Weapon);
        hero.AddChild("PoisonJump", PoisonJumpTemplates.Weapon);
        hero.AddChild("PunchWave", PunchWaveTemplates.Weapon);
        hero.AddChild("Rocket", RocketTemplates.Weapon);
        hero.AddChild("Cyclone", CycloneTemplates.Weapon);
        hero.AddChild("Plasma", PlasmaTemplates.Weapon);
        hero.AddChild("Lightning", LightningTemplates.Weapon);
        hero.AddChild("DrillShot", DrillTemplates.Weapon);
        hero.AddChild("Sandal", SandalTemplates.Weapon);
    }
}
