namespace Swarmwake.Game.Data;

/// <summary>
/// The permanent bonuses of the upgrade tree and the ladder of specials. Saves hold the names and numbers, so
/// neither may change.
/// </summary>
public enum GeneralUpgradeID
{
    none,
    increaseDamage,
    increaseHp,
    decreaseDamageCollisionWithEnemy,
    decreaseDamageBoss,
    increaseHealItem,
    increasePowerPet,
    increaseBombItem,
    increaseBaseDamageSpirit,
    decreaseDamageRangeEnemy,
    increaseSkillDamageSpirit,
    increasePowerHpEquipment,
    increasePowerDamageEquipment,
    selectTalentImediate,
    summonSpecialEnemy,
    spawnAncientCoinOnKillEnemy,
    healOnSelectTalent,
    spawnGoldOnKillEnemy,
    immortalOnLowHeal,
    critX10,
    spawnEquipmentOnKillBoss,
    critX100,
    spawnGemOnKillEnemy,
    missBulletEnemy,
    increaseDamageOnBoss,
    spawnEquipmentOnKillBox,
}
