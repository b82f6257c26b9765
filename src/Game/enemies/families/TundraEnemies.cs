/*
 * Lists the tundra's enemies as templates, each a factory call with at most one equip.
 */
using static Swarmwake.Game.Enemies.DeathEffects;
using static Swarmwake.Game.Enemies.EnemySkills;

namespace Swarmwake.Game.Enemies;

/// <summary>The tundra: fast packs, under cover of snowballs.</summary>
public static class TundraEnemies
{
    public static readonly Template FrostSlime = Enemy.Walker("FrostSlime", Volatile);
    public static readonly Template Wolf = Enemy.Walker("Wolf");
    /// <summary>
    /// CoalSnowman fires the same snowball template in rings, so a change to that shot reaches both
    /// enemies.
    /// </summary>
    public static readonly Template Snowman = Enemy.Walker("Snowman", Shoots(EnemyShots.Snowball));
    public static readonly Template FrostBat = Enemy.Flier("FrostBat");
    public static readonly Template FrostSpider = Enemy.Walker("FrostSpider", Shields);
    /// <summary>
    /// CrossingLines also sends this dasher across in lines from four sides, named after it.
    /// </summary>
    public static readonly Template Penguin = Enemy.Dasher("Penguin");
    public static readonly Template Yeti = Enemy.MiniBoss("Yeti", Pounds);
    public static readonly Template CoalSnowman = Enemy.MiniBoss("CoalSnowman", ShootsRings(EnemyShots.Snowball));
}
