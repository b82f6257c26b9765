/*
 * Lists the desert's enemies as templates, each made by an Enemy factory from a name and, for
 * some, an equip that adds a skill or a death effect.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The desert: the first enemies that shoot and shield.</summary>
public static class DesertEnemies
{
    /// <summary>
    /// Volatile is handed over as a method, and the component it adds reacts to the kill only on
    /// very hard.
    /// </summary>
    public static readonly Template Mummy = Enemy.Walker("Mummy", Volatile);
    public static readonly Template SandBoar = Enemy.Walker("SandBoar");
    public static readonly Template Scorpion = Enemy.Walker("Scorpion", Shoots(EnemyShots.Sting));
    public static readonly Template Cactus = Enemy.Walker("Cactus", ShootsRings(EnemyShots.Needle));
    public static readonly Template Scarab = Enemy.Walker("Scarab", Shields);
    public static readonly Template BloodBat = Enemy.Flier("BloodBat");
    public static readonly Template SandGolem = Enemy.MiniBoss("SandGolem", Pounds);
    public static readonly Template RoyalScarab = Enemy.MiniBoss("RoyalScarab", Shields);
}
