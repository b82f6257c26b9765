namespace Swarmwake.Game.Data;

/// <summary>An upgrade sold for gems: a percentage that takes one step at once and another every ten levels.</summary>
public abstract class GemUpgradeDatabase(GeneralUpgradeID id, float start = 5, float step = 2.5f)
    : GeneralUpgradeDatabase(id)
{
    private const int BasePrice = 50;
    private const int PriceStep = 100;
    private const int LevelsPerStep = 10;

    public override int GetPriceGem(int level) => BasePrice + PriceStep * (int)MathF.Round(level / 10f + level / 12f);

    public override float GetValue(int level) => start + step * (level / LevelsPerStep + 1);

    public override string GetShortDescribe(int level) => $"{StatText.Number(GetValue(level))}%";
}

/// <summary>Softens enemies' touch.</summary>
public sealed class GeneralUpgradeDatabase_decreaseDamageCollisionWithEnemy()
    : GemUpgradeDatabase(GeneralUpgradeID.decreaseDamageCollisionWithEnemy);

/// <summary>Softens bosses' attacks.</summary>
public sealed class GeneralUpgradeDatabase_decreaseDamageBoss()
    : GemUpgradeDatabase(GeneralUpgradeID.decreaseDamageBoss);

/// <summary>Healing pickups restore more.</summary>
public sealed class GeneralUpgradeDatabase_increaseHealItem() : GemUpgradeDatabase(GeneralUpgradeID.increaseHealItem);

/// <summary>Vehicles do their jobs better.</summary>
public sealed class GeneralUpgradeDatabase_increasePowerPet() : GemUpgradeDatabase(GeneralUpgradeID.increasePowerPet);

/// <summary>Bombs hit harder.</summary>
public sealed class GeneralUpgradeDatabase_increaseBombItem()
    : GemUpgradeDatabase(GeneralUpgradeID.increaseBombItem, start: 10);

/// <summary>The drone's attack hits harder.</summary>
public sealed class GeneralUpgradeDatabase_increaseBaseDamageSpirit()
    : GemUpgradeDatabase(GeneralUpgradeID.increaseBaseDamageSpirit, start: 8, step: 4);

/// <summary>Softens enemies' shots.</summary>
public sealed class GeneralUpgradeDatabase_decreaseDamageRangeEnemy()
    : GemUpgradeDatabase(GeneralUpgradeID.decreaseDamageRangeEnemy);

/// <summary>The drone's skill is stronger.</summary>
public sealed class GeneralUpgradeDatabase_increaseSkillDamageSpirit()
    : GemUpgradeDatabase(GeneralUpgradeID.increaseSkillDamageSpirit, start: 8, step: 4);

/// <summary>Equipment gives more health.</summary>
public sealed class GeneralUpgradeDatabase_increasePowerHpEquipment()
    : GemUpgradeDatabase(GeneralUpgradeID.increasePowerHpEquipment);

/// <summary>Equipment gives more damage.</summary>
public sealed class GeneralUpgradeDatabase_increasePowerDamageEquipment()
    : GemUpgradeDatabase(GeneralUpgradeID.increasePowerDamageEquipment);
