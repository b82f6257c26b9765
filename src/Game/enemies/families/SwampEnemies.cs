/*
 * Lists the swamp's enemies as templates, pairing some with a trail, a shot or offspring.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The swamp: enemies that foul the ground and multiply.</summary>
public static class SwampEnemies
{
    public static readonly Template Frog = Enemy.Walker("Frog");
    public static readonly Template ToxicShroom = Enemy.Walker("ToxicShroom", Volatile);
    public static readonly Template Snail = Enemy.Walker("Snail", LeavesTrail(Pools.Poison));
    public static readonly Template Jellet = Enemy.Walker("Jellet");
    /// <summary>
    /// Jellet must be declared first, because its value is passed on while this field is
    /// initialised. How many come out is the skill count in the Jelly's tuning.
    /// </summary>
    public static readonly Template Jelly = Enemy.Walker("Jelly", SplitsInto(Jellet));
    public static readonly Template DartFrog = Enemy.Walker("DartFrog", Shoots(EnemyShots.Sting));
    public static readonly Template BogBee = Enemy.Dasher("BogBee");
    public static readonly Template RottenTreant = Enemy.MiniBoss("RottenTreant", Pounds);
    public static readonly Template BloomCactus = Enemy.MiniBoss("BloomCactus", ShootsRings(EnemyShots.Needle));
}
