/*
 * Plants a volley of turrets on each attack. Attack runs Plant count times with no gap, and Plant
 * spawns a turret from the pool, in the form that super selects, at the listed position of its own
 * index. ApplyLevel fills the fields that both of them read, so a new level changes later turrets
 * and not those already planted.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Plants turrets at fixed points around Grove. They stay where they were planted.</summary>
public sealed class Turrent_Attack : TalentWeapon<GroveTurrentDatabase>
{
    public required Forms turrentSource;

    /// <summary>At least as many as the last level plants.</summary>
    public required List<Entity> listPosSpawnTurrents;
    public float cooldown = 10;
    public float timeLifeTurrent;
    public int count = 3;
    public float ratioDamage = 0.4f;

    protected override float Ratio => ratioDamage;
    protected override float Reload => cooldown;

    public override void Attack() => Burst(count, gap: 0, Plant);

    protected override void ApplyLevel(int index)
    {
        (cooldown, count) = (database.cooldowns[index], database.counTurrents[index]);
        (timeLifeTurrent, ratioDamage) = (database.timeLifes[index], database.ratioDamages[index]);
    }

    private void Plant(int index)
    {
        var turret = PoolingManager.Spawn<Grove_Turrent_Attack>(
            turrentSource.For(super),
            listPosSpawnTurrents[index].Position
        );
        (turret.timeLife, turret.Damager) = (timeLifeTurrent, damager);
        // Comes last, once the turret has its place, lifetime and damager.
        turret.Require<ObjectInit>().InitObject();
    }
}
