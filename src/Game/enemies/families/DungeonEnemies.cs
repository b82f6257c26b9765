using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The dark dungeon's dwellers. They are played as a late stage, so their base damage is low.</summary>
public static class DungeonEnemies
{
    public static readonly Template Watcher = Enemy.Walker("Watcher", Volatile);
    public static readonly Template Spirit = Enemy.Flier("Spirit");
    public static readonly Template GlowShroom = Enemy.Walker("GlowShroom");
    public static readonly Template NightScorpion = Enemy.Walker("NightScorpion", Shoots(EnemyShots.Sting));
    public static readonly Template VoidImp = Enemy.MiniBoss("VoidImp", ShootsRings(EnemyShots.Fireball));
}
