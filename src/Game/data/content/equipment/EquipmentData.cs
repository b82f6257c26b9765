using System.Diagnostics.CodeAnalysis;

namespace Swarmwake.Game.Data;

/// <summary>
/// The bonuses of a piece of equipment, or the sum of those of all that is worn. Percentages are whole numbers.
/// </summary>
public class EquipmentData
{
    public float percentageDamage;
    public float percentageDamageSkill;
    public float percentageCrit;

    /// <summary>Not a percentage: hundredths of a health point.</summary>
    public float percentageHp;
    public float percentageReduceTimeLoadSkill;
    public float percentageMovement;

    /// <summary>A Plus kind: its values come from the lists below, not from scaling those above.</summary>
    public bool isSpecialSUboption;

    /// <summary>Free revives in a run.</summary>
    public int countEffectReborn;

    /// <summary>Above 0, a free revive restores all health instead of half.</summary>
    public float rebornMax;

    /// <summary>Above 0, damage surges after each level-up.</summary>
    public int isCoreEffect;

    /// <summary>Above 0, damage is raised above half health.</summary>
    public int isGunEffect;

    /// <summary>Above 0, damage is raised below half health.</summary>
    public int isRocketEffect;

    /// <summary>Seconds that the surge lasts.</summary>
    public float timeSuming;

    /// <summary>The extra damage of the core, gun and rocket effects.</summary>
    public float percentSuming;
    public float percentSubSuming;

    /// <summary>Seconds between two spells of immunity.</summary>
    public float timeCountEffectShield;

    /// <summary>The speed gained with each hundred kills.</summary>
    public float speedEffectWheel;

    /// <summary>By rank: the main value at level 1.</summary>
    public List<float> baseValue = [];

    /// <summary>By rank: what each further level adds to it.</summary>
    public List<float> stepValue = [];

    /// <summary>By rank: the effect's first value, or 0 while it is locked.</summary>
    public List<float> percentageValue = [];

    /// <summary>By rank: the effect's second value.</summary>
    public List<float> subPercentageValue = [];

    /// <summary>By rank: the effect's time.</summary>
    public List<float> timeBinding = [];

    /// <summary>Adds the right side into the left, which is changed and returned.</summary>
    [return: NotNullIfNotNull(nameof(x))]
    public static EquipmentData? operator +(EquipmentData? x, EquipmentData? y)
    {
        if (x is null || y is null)
            return x ?? y;

        x.percentageDamage += y.percentageDamage;
        x.percentageDamageSkill += y.percentageDamageSkill;
        x.percentageCrit += y.percentageCrit;
        x.percentageHp += y.percentageHp;
        x.percentageReduceTimeLoadSkill += y.percentageReduceTimeLoadSkill;
        x.percentageMovement += y.percentageMovement;
        x.countEffectReborn += y.countEffectReborn;
        x.rebornMax += y.rebornMax;
        x.isCoreEffect += y.isCoreEffect;
        x.isGunEffect += y.isGunEffect;
        x.isRocketEffect += y.isRocketEffect;
        x.timeSuming += y.timeSuming;
        x.percentSuming += y.percentSuming;
        x.percentSubSuming += y.percentSubSuming;

        // These two don't stack: the first motor and the best wheel count.
        if (x.timeCountEffectShield <= 0)
            x.timeCountEffectShield += y.timeCountEffectShield;
        if (x.speedEffectWheel <= 0 || y.speedEffectWheel > x.speedEffectWheel)
        {
            var note = x.speedEffectWheel > 0 ? " reset" : "";
            x.speedEffectWheel = x.speedEffectWheel <= 0 ? x.speedEffectWheel + y.speedEffectWheel : y.speedEffectWheel;
            Log.Info($"{x.speedEffectWheel} x.speedEffectWheel{note}");
            Log.Info($"{y.speedEffectWheel}  y.speedEffectWheel{note}");
        }
        return x;
    }

    /// <summary>The copy shares the lists, which nothing changes.</summary>
    public virtual EquipmentData Clone() => (EquipmentData)MemberwiseClone();
}
