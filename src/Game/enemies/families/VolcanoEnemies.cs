/*
 * Lists the volcano's enemies as templates, combining the shared factories with lava, fireballs,
 * blasts and offspring.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The volcano: everything burns or blows up.</summary>
public static class VolcanoEnemies
{
    /// <summary>
    /// An equip doesn't depend on the factory: this flier takes the same Volatile as walkers
    /// elsewhere.
    /// </summary>
    public static readonly Template Wisp = Enemy.Flier("Wisp", Volatile);
    public static readonly Template MagmaBoar = Enemy.Walker("MagmaBoar");
    public static readonly Template Imp = Enemy.Walker("Imp", Shoots(EnemyShots.Fireball));
    public static readonly Template Bombling = Enemy.Walker("Bombling", SelfDestructs);
    public static readonly Template LavaSnail = Enemy.Walker("LavaSnail", LeavesTrail(Pools.Lava));
    public static readonly Template Ember = Enemy.Walker("Ember");
    /// <summary>
    /// Ember has to stay above this line, or SplitsInto would be given null and the jelly would
    /// have nothing to split into.
    /// </summary>
    public static readonly Template EmberJelly = Enemy.Walker("EmberJelly", SplitsInto(Ember));
    public static readonly Template EmberSkeleton = Enemy.Walker("EmberSkeleton", Slashes);
    public static readonly Template FireBee = Enemy.Dasher("FireBee");
    public static readonly Template Golem = Enemy.MiniBoss("Golem", Pounds);
    public static readonly Template LavaSerpent = Snake.MiniBoss("LavaSerpent");
}
