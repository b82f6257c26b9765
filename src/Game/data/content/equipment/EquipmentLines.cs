/*
 * Turns the bonuses of one piece into lines of text, for its present level and, if asked, with the
 * gain of the next. Construction computes both records through GetDataValue; Brief or Full then
 * appends lines in display order and joins them. The Add methods leave out a value that is not
 * above 0, so one sequence of calls suits all kinds. Lines gather in a shared list, so a second
 * call on the same instance would repeat the first text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>Writes out the bonuses of one piece of equipment. Each instance serves for one text.</summary>
internal sealed class EquipmentLines(EquipmentDatabase kind, EquipmentProperty piece, bool showNext)
{
    // From these sizes on, a stored value is taken to be in hundredths.
    private const float DamageInHundredths = 100;
    private const float HealthInHundredths = 10000;

    private readonly EquipmentData now = kind.GetDataValue(piece);
    /// <summary>
    /// Same rank, one level higher. The level limit of the rank is not consulted, so a piece at its
    /// limit still gets a gain.
    /// </summary>
    private readonly EquipmentData next = kind.GetDataValue(piece with { level = piece.level + 1 });
    private readonly List<string> lines = [];

    // The plain kinds have no effects, and so no lists.
    private float Effect => now.percentageValue.ElementAtOrDefault(piece.rank - 1);
    private float SecondEffect => now.subPercentageValue.ElementAtOrDefault(piece.rank - 1);
    private float EffectTime => now.timeBinding.ElementAtOrDefault(piece.rank - 1);

    public string Brief()
    {
        AddDamage();
        AddSkillAndCrit();
        AddHealth("describe_equipment_hp", "effect_reborn");
        AddRechargeAndSpeed();
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Adds to the plain bonuses the effects of the Plus kinds. The flags and fields of the record
    /// decide which effect is described, while the numbers come from the lists at the piece's rank.
    /// </summary>
    public string Full()
    {
        // The core effect is tested first, so a piece with it gets the core wording and never the
        // gun lines. Its damage is printed as stored, without the division that AddDamage may do.
        if (now.percentageDamage > 0 && now.isCoreEffect >= 1)
        {
            AddBonus("describe_equipment_damage_core", bonus => bonus.percentageDamage, AsDamage);
            AddEffect("describe_equipment_damage_core_effect", Effect);
        }
        else if (now.percentageDamage > 0)
        {
            AddDamage();
            if (now.isGunEffect >= 1)
                AddEffects("describe_equipment_damage_gun_effect", "describe_equipment_damage_gun_effect1");
        }

        AddSkillAndCrit();
        if (now.timeCountEffectShield > 0)
            AddEffects("describe_equipment_damage_motor_effect", "describe_equipment_damage_motor_effect1");
        if (now.speedEffectWheel > 0)
            AddEffect("describe_equipment_damage_wheel_effect", Effect);
        if (now.isRocketEffect > 0)
        {
            Log.Info($"{piece.rank - 1} number index");
            AddEffects("describe_equipment_damage_rocket_effect", "describe_equipment_damage_rocket_effect1");
        }
        AddHealth(
            "describe_equipment_hp_crimson",
            piece.rank >= EquipmentRankConverter.MaxRank ? "effect_reborn_full" : "effect_reborn"
        );
        AddRechargeAndSpeed();
        return string.Join('\n', lines);
    }

    private void AddDamage()
    {
        // Chosen from the present value and used for both levels, so that the gain is in the same
        // unit. With 150 now and 153 next, the line gets 1.5 and a gain of 0.03.
        var divisor = now.percentageDamage >= DamageInHundredths ? 100 : 1;
        AddBonus("describe_equipment_damage", bonus => bonus.percentageDamage / divisor, AsDamage);
    }

    private void AddSkillAndCrit()
    {
        AddBonus("describe_equipment_damageSkill", bonus => bonus.percentageDamageSkill, AsDamage);
        AddBonus("describe_equipment_percentageCrit", bonus => bonus.percentageCrit, AsDamage);
    }

    private void AddHealth(string largeKey, string reviveKey)
    {
        // Small values are printed as stored and get no revive line. A value of 12000 goes on
        // below and becomes 120, while exactly 10000 still counts as small.
        if (now.percentageHp <= HealthInHundredths)
        {
            AddBonus("describe_equipment_hp", bonus => bonus.percentageHp, AsHealth);
            return;
        }

        AddBonus(largeKey, bonus => bonus.percentageHp / 100, AsHealth);
        // A rank without an effect time has no revive to describe.
        if (EffectTime > 0)
            lines.Add(Fill(reviveKey, Number(EffectTime), Number(Effect), Number(SecondEffect)));
    }

    private void AddRechargeAndSpeed()
    {
        AddBonus(
            "describe_equipment_percentageReduceTimeLoadSkill",
            bonus => bonus.percentageReduceTimeLoadSkill,
            AsTime
        );
        AddBonus("describe_equipment_percentageSpeedMovement", bonus => bonus.percentageMovement, AsSpeed);
    }

    /// <summary>
    /// Takes a selector and not a value, so that the same reading and scaling apply to both
    /// records.
    /// </summary>
    private void AddBonus(string key, Func<EquipmentData, float> valueOf, Func<float, string> inColor)
    {
        var value = valueOf(now);
        // A bonus that grows only with the rank shows a gain of 0 for the next level, which is what it gets.
        if (value > 0)
            lines.Add(Fill(key, inColor(value) + kind.GetAddition(showNext, valueOf(next) - value)));
    }

    /// <summary>
    /// Each effect is tested by itself, so a locked second effect leaves the first line in place.
    /// </summary>
    private void AddEffects(string firstKey, string secondKey)
    {
        AddEffect(firstKey, Effect);
        AddEffect(secondKey, SecondEffect);
    }

    private void AddEffect(string key, float value)
    {
        // The time is always passed as the second value, even when it is 0, for texts that mention
        // it.
        if (value > 0)
            lines.Add(Fill(key, AsDamage(value), Number(EffectTime)));
    }
}
