/*
 * Lists the ruins' enemies as templates, with the serpent made by Snake instead of Enemy.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The haunted ruins: swordsmen, ghosts and things that hatch.</summary>
public static class RuinsEnemies
{
    public static readonly Template CursedMummy = Enemy.Walker("CursedMummy", Volatile);
    public static readonly Template Ghost = Enemy.Flier("Ghost");
    public static readonly Template Skeleton = Enemy.Walker("Skeleton", Slashes);
    public static readonly Template Spiderling = Enemy.Walker("Spiderling");
    /// <summary>
    /// SplitsInto receives the value of Spiderling at once, so that field must stay above this one:
    /// static fields are set in textual order, and it would still be null.
    /// </summary>
    public static readonly Template Spider = Enemy.Walker("Spider", SplitsInto(Spiderling));
    public static readonly Template AshPuffball = Enemy.Walker("AshPuffball", Spills(Pools.Spores));
    public static readonly Template ShadeWolf = Enemy.Walker("ShadeWolf");
    public static readonly Template Wraith = Enemy.Dasher("Wraith");
    public static readonly Template MossGolem = Enemy.MiniBoss("MossGolem", Pounds);
    public static readonly Template BoneSerpent = Snake.MiniBoss("BoneSerpent");
}
