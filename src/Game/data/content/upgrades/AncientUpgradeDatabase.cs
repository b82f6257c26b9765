namespace Swarmwake.Game.Data;

/// <summary>
/// A special, sold for ancient coins. It has a value only at its own rungs of the ladder; one without rungs is a
/// switch that acts once it is bought.
/// </summary>
public abstract class AncientUpgradeDatabase(GeneralUpgradeID id, params (int Level, float Percent)[] rungs)
    : GeneralUpgradeDatabase(id)
{
    public override int GetPriceAncientCoin(int level) => SpecialUpgrade.GetPriceUpgrade(level);

    public override float GetValue(int level)
    {
        foreach (var rung in rungs)
        {
            if (rung.Level == level)
                return rung.Percent;
        }
        return 0;
    }

    public override string GetShortDescribe(int level) =>
        rungs.Length == 0 ? "" : $"{StatText.Number(GetValue(level))}%";
}

/// <summary>Every run opens with a choice of talent.</summary>
public sealed class GeneralUpgradeDatabase_selectTalentImediate()
    : AncientUpgradeDatabase(GeneralUpgradeID.selectTalentImediate);

/// <summary>A treasure-laden enemy joins the waves.</summary>
public sealed class GeneralUpgradeDatabase_summonSpecialEnemy()
    : AncientUpgradeDatabase(GeneralUpgradeID.summonSpecialEnemy);

/// <summary>Enemies may drop an ancient coin.</summary>
public sealed class GeneralUpgradeDatabase_spawnAncientCoinOnKillEnemy()
    : AncientUpgradeDatabase(GeneralUpgradeID.spawnAncientCoinOnKillEnemy, (5, 0.02f), (55, 0.05f));

/// <summary>Taking a talent heals.</summary>
public sealed class GeneralUpgradeDatabase_healOnSelectTalent()
    : AncientUpgradeDatabase(GeneralUpgradeID.healOnSelectTalent, (8, 6), (60, 10));

/// <summary>Enemies may drop gold.</summary>
public sealed class GeneralUpgradeDatabase_spawnGoldOnKillEnemy()
    : AncientUpgradeDatabase(GeneralUpgradeID.spawnGoldOnKillEnemy, (12, 0.2f), (65, 0.3f));

/// <summary>A shield stops a blow that would have killed.</summary>
public sealed class GeneralUpgradeDatabase_immortalOnLowHeal()
    : AncientUpgradeDatabase(GeneralUpgradeID.immortalOnLowHeal);

/// <summary>A hit may deal ten times its damage.</summary>
public sealed class GeneralUpgradeDatabase_critX10()
    : AncientUpgradeDatabase(GeneralUpgradeID.critX10, (20, 1), (70, 2));

/// <summary>Bosses may drop equipment.</summary>
public sealed class GeneralUpgradeDatabase_spawnEquipmentOnKillBoss()
    : AncientUpgradeDatabase(GeneralUpgradeID.spawnEquipmentOnKillBoss, (25, 2), (75, 3));

/// <summary>A hit may deal a hundred times its damage.</summary>
public sealed class GeneralUpgradeDatabase_critX100()
    : AncientUpgradeDatabase(GeneralUpgradeID.critX100, (30, 0.1f), (80, 0.2f));

/// <summary>Enemies may drop a gem.</summary>
public sealed class GeneralUpgradeDatabase_spawnGemOnKillEnemy()
    : AncientUpgradeDatabase(GeneralUpgradeID.spawnGemOnKillEnemy, (35, 0.02f), (85, 0.03f));

/// <summary>Enemies' shots may miss.</summary>
public sealed class GeneralUpgradeDatabase_missBulletEnemy()
    : AncientUpgradeDatabase(GeneralUpgradeID.missBulletEnemy, (40, 5), (90, 8));

/// <summary>Bosses take more damage.</summary>
public sealed class GeneralUpgradeDatabase_increaseDamageOnBoss()
    : AncientUpgradeDatabase(GeneralUpgradeID.increaseDamageOnBoss, (45, 8), (95, 15));

/// <summary>Crates may hold equipment.</summary>
public sealed class GeneralUpgradeDatabase_spawnEquipmentOnKillBox()
    : AncientUpgradeDatabase(GeneralUpgradeID.spawnEquipmentOnKillBox, (50, 3), (100, 5));
