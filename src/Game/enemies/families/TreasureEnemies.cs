using static Swarmwake.Game.Enemies.DeathEffects;

namespace Swarmwake.Game.Enemies;

/// <summary>Enemies worth hunting for what they carry, in gold town and now and then elsewhere.</summary>
public static class TreasureEnemies
{
    public static readonly Template GoldSlime = Enemy.Walker("GoldSlime", Volatile);
    public static readonly Template Mimic = Enemy.Walker("Mimic", Drops(Pickups.GoldChest));
    public static readonly Template Goblin = Enemy.Golden("Goblin");

    /// <summary>Summoned at the start of a run by one of the general upgrades.</summary>
    public static readonly Template SpecialEnemy = Enemy.Walker("SpecialEnemy", Drops(Pickups.SpinBox));
}
