namespace Swarmwake.Game.Combat;

/// <summary>A burning pool that hurts all in it ten times a second, until its last flames have died down.</summary>
public class Burn : Projectile
{
    /// <summary>Played when the flames stop, if the pool has an animator.</summary>
    public const string FadeState = "fade";

    private const float TickInterval = 0.1f;
    private const float AfterglowTime = 0.5f;

    public float timeLife;

    /// <summary>The fire, in as many layers as it is drawn with.</summary>
    public List<ParticleSystem> particle = [];

    /// <summary>Takes a pool of that template, sets it burning and leaves it to die down.</summary>
    public static void Spill(Template source, Vector2 position, Damager damager, float range, float timeLife)
    {
        var pool = PoolingManager.Spawn<Burn>(source, position);
        (pool.damager, pool.Range, pool.timeLife) = (damager, range, timeLife);
        pool.Action();
    }

    /// <summary>The look is drawn one unit wide and is scaled to the pool.</summary>
    public void Action()
    {
        Entity.SetScale(2 * Range);
        particle.ForEach(flames => flames.Play());
        Delay(timeLife, StopEmis);
        StartRoutine(IETick());
        Entity.SetOff(timeLife + AfterglowTime);
    }

    protected override void OnCreate() => particle = Entity.GetAllInChildren<ParticleSystem>();

    protected override void OnDisable() => CancelDelayed();

    private void StopEmis()
    {
        particle.ForEach(flames => flames.Stop());
        Get<Animator>()?.Play(FadeState);
    }

    private IEnumerator<Wait> IETick()
    {
        while (true)
        {
            HitAllInRange();
            yield return Wait.Seconds(TickInterval);
        }
    }
}
