namespace Swarmwake.Game.Weapons;

/// <summary>Hurts what begins to touch it for a set time, and then is gone.</summary>
public abstract class LingeringHitter : ContactHitter, IIgnoresHits
{
    public ParticleSystem fx = null!;
    public float lifeTime;

    /// <summary>Starts its time.</summary>
    public void SetupData() => Delay(lifeTime, DestroyBullet);

    public void DestroyBullet()
    {
        CancelDelayed();
        fx.Stop();
        SwitchOff();
    }

    protected override void OnHit(Collider victim) => PoolingManager.GetObjectPooled(explosiveSource, victim.Position);
}
