namespace Swarmwake.Game.Weapons;

/// <summary>Spikes that hurt all around them once, a moment after they start to rise. Their look switches them off.</summary>
public sealed class GroundSpikes : Projectile
{
    private const float RiseSeconds = 0.2f;

    /// <summary>The radius that is hurt: twice the <see cref="CircleFinder.Range"/>.</summary>
    public float cacheRange;

    public GroundSpikes() => Range = 1;

    public override float range => cacheRange;

    public void Fire()
    {
        cacheRange = 2 * Range;
        StartRoutine(IEAction());
    }

    private IEnumerator<Wait> IEAction()
    {
        yield return Wait.Seconds(RiseSeconds);
        HitAllInRange();
    }
}
