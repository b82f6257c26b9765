/*
 * The fist runs on two timers. SetupAndCreatLancaster stores the hit data, closes the damage gate
 * canCastDamage and queues the strike; CreateLandCaster then opens the gate, spawns the shards and
 * queues DisableEmision, which switches the fist off. Until the strike, touches are ignored.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>The falling fist: harmless until it strikes and throws its shards, which share its record.</summary>
public sealed class LanCasterAttack : ContactHitter, IIgnoresHits
{
    public const float FallSeconds = 0.78f;

    /// <summary>For so long after the strike its crater hurts whatever walks in.</summary>
    public const float LingerSeconds = 2;
    private const float ShardDistance = 2;
    private const float FirstShardRadians = 2;

    public Template landCaster = null!;
    public Template landCasterSuper = null!;

    /// <summary>The number of shards.</summary>
    public int countPlasma;
    public bool super;
    public bool canCastDamage;

    public void SetupAndCreatLancaster(Damager damagerRatio, int count, bool isSuper)
    {
        (damager, countPlasma, super, canCastDamage) = (damagerRatio, count, isSuper, false);
        // Drop in PunchWaveTemplates builds its keys from the same FallSeconds, which keeps the
        // damage in step with the picture.
        Delay(FallSeconds, CreateLandCaster);
    }

    public void CreateLandCaster()
    {
        canCastDamage = true;
        for (var i = 0; i < countPlasma; i++)
        {
            // The offset is added after the conversion because it is in radians already, while
            // Spread.Step is converted from degrees.
            var angle = float.DegreesToRadians(Spread.Step(i, countPlasma)) + FirstShardRadians;
            var place = Position + ShardDistance * Spread.Around(i, countPlasma, FirstShardRadians);
            var shard = PoolingManager.Spawn<LandCasterBroken>(super ? landCasterSuper : landCaster, place);
            shard.damager = damager;
            shard.SetupData(angle);
        }
        AudioManager.PlaySoundStatic("meteor_punch_impact");
        Delay(LingerSeconds, DisableEmision);
    }

    public void DisableEmision() => SwitchOff();

    public override void OnTriggerEnter(Collider other)
    {
        if (canCastDamage)
            base.OnTriggerEnter(other);
    }

    /// <summary>
    /// Without this, a queued strike or switch-off could still fire after the fist is disabled.
    /// </summary>
    protected override void OnDisable() => CancelDelayed();
}
