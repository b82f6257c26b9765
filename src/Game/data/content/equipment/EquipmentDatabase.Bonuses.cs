/*
 * Works out the bonuses of one piece from the stored data of its kind and the piece's rank and
 * level. GetDataValue is the entry point: the isSpecialSUboption flag sends Plus kinds to
 * GetSubOptionData, which reads rows by rank, and the rest to GetData, which scales the stored
 * values. Both write into a clone, so the stored data stays the base for the next call. Only the
 * plain rule applies the factors of the upgrade tree.
 */
namespace Swarmwake.Game.Data;

// What a piece gives at its rank and level.
public partial class EquipmentDatabase
{
    private const float GrowthPerRank = 0.2f;
    private const float GrowthPerLevel = 0.02f;
    /// <summary>
    /// From this rank on, the armorPlus record has rebornMax above 0, which makes a free revive
    /// restore all health.
    /// </summary>
    private const int FullReviveRank = 5;

    /// <summary>A fresh record of a piece's bonuses, by whichever rule its kind follows.</summary>
    public EquipmentData GetDataValue(EquipmentProperty p) =>
        data.isSpecialSUboption ? GetSubOptionData(p) : GetData(p);

    /// <summary>The rule of the plain kinds: every bonus grows with rank, level and the upgrade tree.</summary>
    public EquipmentData GetData(EquipmentProperty p)
    {
        // The clone also carries over what is not scaled below, such as the effect flags and the
        // lists.
        var bonus = data.Clone();
        bonus.percentageDamage = GetValue(data.percentageDamage, p.rank, p.level);
        bonus.percentageDamageSkill = GetValue(data.percentageDamageSkill, p.rank, p.level);
        bonus.percentageCrit = GetValue(data.percentageCrit, p.rank, p.level);
        bonus.percentageHp = GetValue(data.percentageHp, p.rank, p.level);
        bonus.percentageReduceTimeLoadSkill = GetValue(data.percentageReduceTimeLoadSkill, p.rank, p.level);
        bonus.percentageMovement = GetValue(data.percentageMovement, p.rank, p.level);
        // Of the six scaled bonuses, only damage and health have an upgrade of their own, which
        // multiplies the value already grown by rank and level.
        bonus.percentageDamage *= ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increasePowerDamageEquipment);
        bonus.percentageHp *= ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increasePowerHpEquipment);
        return bonus;
    }

    /// <summary>The rule of the Plus kinds: one main value and one effect, both listed by rank.</summary>
    public EquipmentData GetSubOptionData(EquipmentProperty p)
    {
        var bonus = data.Clone();
        // Rank 1 reads row 0. Each list needs a row for the rank, even one that the kind does not
        // use, because all four values below are read before the switch; a rank of 0 throws.
        var row = p.rank - 1;
        var main = GetValueSubOption(data.baseValue[row], data.stepValue[row], p.level);
        var effect = data.percentageValue[row];
        var secondEffect = data.subPercentageValue[row];
        // Each case puts the main value and the effects into the fields that the kind uses. Fields
        // that a case leaves alone keep their stored values.
        switch (equipmentID)
        {
            case EquipmentID.armorPlus:
                bonus.percentageHp = main;
                bonus.percentageDamage = effect;
                bonus.percentageMovement = secondEffect;
                if (p.rank >= FullReviveRank)
                    bonus.rebornMax++;
                // The count of free revives comes from the stored data, so it has to be cleared at
                // ranks where the second effect is still locked.
                if (secondEffect <= 0)
                    bonus.countEffectReborn = 0;
                break;
            case EquipmentID.corePlus:
                bonus.percentageDamage = main;
                bonus.timeSuming = data.timeBinding[row];
                bonus.percentSuming = effect;
                break;
            case EquipmentID.gunPlus:
                bonus.percentageDamage = main;
                bonus.percentSuming = effect;
                break;
            case EquipmentID.motorPlus:
                bonus.percentageHp = main;
                bonus.timeCountEffectShield = effect;
                break;
            case EquipmentID.rocketPlus:
                bonus.percentageDamageSkill = main;
                bonus.percentSuming = effect;
                bonus.percentSubSuming = secondEffect;
                break;
            case EquipmentID.wheelPlus:
                bonus.percentageMovement = main;
                bonus.speedEffectWheel = effect;
                break;
        }
        return bonus;
    }

    public float GetValue(float source, int rank, int level) =>
        source * Growth.At(rank, GrowthPerRank) * Growth.At(level, GrowthPerLevel);

    /// <summary>
    /// Level 1 gives the base value alone. With a base of 10 and a step of 2, level 4 gives 10 + 2
    /// * 3 = 16.
    /// </summary>
    public float GetValueSubOption(float baseValue, float stepValue, int level) => baseValue + stepValue * (level - 1);
}
