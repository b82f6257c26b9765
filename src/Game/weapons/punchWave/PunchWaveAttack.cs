/*
 * Each attack picks a point 3 to 5 units from the weapon, spawns the fist there in its plain or
 * super form and hands it the damager and the shard count. From then on the fist runs on its own
 * timers. ApplyLevel has to come first, since countLandCasster starts at zero and would give no
 * shards.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Calls a giant fist down near the hero, which bursts into shards.</summary>
public sealed class PunchWaveAttack : TalentWeapon<PunchWaveDatabase>
{
    private const float Nearest = 3;
    private const float Farthest = 5;

    public required Template meteor;
    public required Template meteorSuper;
    public float ratioDamage;
    public int countLandCasster;

    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        var point = Position + Rng.Game.Range(Nearest, Farthest) * Spread.RandomDirection();
        PoolingManager
            .Spawn<LanCasterAttack>(super ? meteorSuper : meteor, point)
            .SetupAndCreatLancaster(damager, countLandCasster, super);
        AudioManager.PlaySoundStatic("meteor_punch_fall");
    }

    protected override void ApplyLevel(int index) =>
        (countLandCasster, ratioDamage) = (database.countLandCaster[index], database.ratioDamage[index]);
}
