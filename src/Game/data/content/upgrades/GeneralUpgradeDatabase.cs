/*
 * Base of the permanent upgrades, read from JSON, where "kind" picks the subclass and the
 * subclass's constructor fixes the id. The bought level is not kept here but read from and written
 * to GameDatas under that id. Subclasses supply the value and label of a level and override the
 * price of their own currency. A new kind needs its own JsonDerivedType line, or reading an entry
 * of that kind fails.
 */
using System.Text.Json.Serialization;
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>
/// One permanent bonus: what each level of it costs and gives. A kind is sold for one currency and costs 0 in the
/// others.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_InscreaseDamage), nameof(GeneralUpgradeID.increaseDamage))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_InscreaseHp), nameof(GeneralUpgradeID.increaseHp))]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_decreaseDamageCollisionWithEnemy),
    nameof(GeneralUpgradeID.decreaseDamageCollisionWithEnemy)
)]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_decreaseDamageBoss), nameof(GeneralUpgradeID.decreaseDamageBoss))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_increaseHealItem), nameof(GeneralUpgradeID.increaseHealItem))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_increasePowerPet), nameof(GeneralUpgradeID.increasePowerPet))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_increaseBombItem), nameof(GeneralUpgradeID.increaseBombItem))]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_increaseBaseDamageSpirit),
    nameof(GeneralUpgradeID.increaseBaseDamageSpirit)
)]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_decreaseDamageRangeEnemy),
    nameof(GeneralUpgradeID.decreaseDamageRangeEnemy)
)]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_increaseSkillDamageSpirit),
    nameof(GeneralUpgradeID.increaseSkillDamageSpirit)
)]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_increasePowerHpEquipment),
    nameof(GeneralUpgradeID.increasePowerHpEquipment)
)]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_increasePowerDamageEquipment),
    nameof(GeneralUpgradeID.increasePowerDamageEquipment)
)]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_selectTalentImediate), nameof(GeneralUpgradeID.selectTalentImediate))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_summonSpecialEnemy), nameof(GeneralUpgradeID.summonSpecialEnemy))]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_spawnAncientCoinOnKillEnemy),
    nameof(GeneralUpgradeID.spawnAncientCoinOnKillEnemy)
)]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_healOnSelectTalent), nameof(GeneralUpgradeID.healOnSelectTalent))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_spawnGoldOnKillEnemy), nameof(GeneralUpgradeID.spawnGoldOnKillEnemy))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_immortalOnLowHeal), nameof(GeneralUpgradeID.immortalOnLowHeal))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_critX10), nameof(GeneralUpgradeID.critX10))]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_spawnEquipmentOnKillBoss),
    nameof(GeneralUpgradeID.spawnEquipmentOnKillBoss)
)]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_critX100), nameof(GeneralUpgradeID.critX100))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_spawnGemOnKillEnemy), nameof(GeneralUpgradeID.spawnGemOnKillEnemy))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_missBulletEnemy), nameof(GeneralUpgradeID.missBulletEnemy))]
[JsonDerivedType(typeof(GeneralUpgradeDatabase_increaseDamageOnBoss), nameof(GeneralUpgradeID.increaseDamageOnBoss))]
[JsonDerivedType(
    typeof(GeneralUpgradeDatabase_spawnEquipmentOnKillBox),
    nameof(GeneralUpgradeID.spawnEquipmentOnKillBox)
)]
public abstract class GeneralUpgradeDatabase(GeneralUpgradeID id)
{
    // The key for the saved level and part of the description's text key, so two kinds with the
    // same id would share both.
    public readonly GeneralUpgradeID upgradeID = id;
    public required Sprite icon;

    /// <summary>0 until it is bought.</summary>
    public int level
    {
        get => GameDatas.GetLevelGeneralUpgrade(upgradeID);
        set => GameDatas.SetLevelGeneralUpgrade(upgradeID, value);
    }

    // Follows the saved level at each read, so it turns true as soon as a level is set.
    public bool activate => level > 0;

    // The three prices default to 0, so a 0 here means "not sold for this currency", not "free".
    public virtual int GetPriceGold(int level) => 0;

    // Gem upgrades override this: at level 10, 10/10 + 10/12 rounds to 2, which makes 50 + 2 × 100
    // = 250.
    public virtual int GetPriceGem(int level) => 0;

    public virtual int GetPriceAncientCoin(int level) => 0;

    /// <summary>The value as a node's label shows it; empty for a kind that has none.</summary>
    public abstract string GetShortDescribe(int level);

    // Takes any level, not just the bought one, and does not check for a purchase. A gem upgrade
    // with the default start and step gives 7.5 even at level 0.
    public abstract float GetValue(int level);

    // The bonus in force now. The check keeps an unbought upgrade at 0. For a special, the value
    // belongs to its exact rung: critX10 gives 1 at level 20 but 0 at level 21.
    public float GetCurrentValue() => activate ? GetValue(level) : 0;

    // The parameter hides the level property, so this can describe a level that is not yet bought.
    public string GetDescribe(int level) => Fill($"describe_general_upgrade_{upgradeID}", InYellow(GetValue(level)));
}
