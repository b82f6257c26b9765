namespace Swarmwake.Game.Enemies;

/// <summary>Ice that spreads in five quick rings; the nearer the centre, the more of them hit.</summary>
public sealed class IceSpike_Boss8 : Projectile
{
    public const int Rings = 5;
    public const float Interval = 0.1f;
    private const float StartRadius = 2;
    private const float RingWidth = 0.8f;

    public static float RadiusOf(int ring) => StartRadius + RingWidth * ring;

    public void Fire() => StartRoutine(IESpread());

    private IEnumerator<Wait> IESpread()
    {
        for (var ring = 1; ring <= Rings; ring++)
        {
            Range = RadiusOf(ring);
            HitAllInRange();
            yield return Wait.Seconds(Interval);
        }
    }
}
