/*
 * Lists the meadow's enemies, where the factory sets the kind and an optional equip adds a skill
 * or a death effect.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The meadow: plain chasers that teach the player to keep moving.</summary>
public static class MeadowEnemies
{
    public static readonly Template Slime = Enemy.Walker("Slime");
    public static readonly Template Shroom = Enemy.Walker("Shroom", Volatile);
    public static readonly Template Bat = Enemy.Flier("Bat");
    public static readonly Template Boar = Enemy.Walker("Boar");
    /// <summary>
    /// Only the pool is chosen here; its damage, range and lifetime come from the enemy's tuning.
    /// </summary>
    public static readonly Template Puffball = Enemy.Walker("Puffball", Spills(Pools.Spores));
    public static readonly Template RedSlime = Enemy.Walker("RedSlime", Volatile);
    /// <summary>
    /// CrossingLines builds names such as "BeesFromLeft" from this one, so a rename here changes
    /// what spawn data must say.
    /// </summary>
    public static readonly Template Bee = Enemy.Dasher("Bee");
    public static readonly Template Treant = Enemy.MiniBoss("Treant", Pounds);
    public static readonly Template Serpent = Snake.MiniBoss("Serpent");
}
