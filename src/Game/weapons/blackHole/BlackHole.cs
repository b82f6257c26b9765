namespace Swarmwake.Game.Weapons;

/// <summary>Bites all in its reach at a steady beat. Each bite tightens its grip on the victim, unless that is a boss.</summary>
public sealed class BlackHole : Projectile
{
    /// <summary>The animator's state that is played when the hole's time is up.</summary>
    public const string CloseState = "close";

    private const float PullSpeedPerBite = 2;

    /// <summary>The running hole's effect, then its end, which switches the hole off.</summary>
    public ParticleSystem[] particles = [];
    public float timeLife;
    public float timeImpact;

    private readonly Dictionary<Body, int> bites = [];

    public void Action(Vector2 point)
    {
        particles[0].Play();
        particles[1].Stop();
        Position = point;
        Entity.SetScale(Range);
        SetDuration(timeLife);
        StartRoutine(IEDamage());
    }

    public void SetDuration(float time) => Delay(time, SetEnd);

    public void SetEnd()
    {
        particles[0].Stop();
        particles[1].Play();
        Require<Animator>().Play(CloseState);
    }

    protected override void OnUpdate()
    {
        foreach (var (body, count) in bites)
        {
            if (!body.IsLive || body.Get<Base_Data>() is { isLife: false })
                bites.Remove(body);
            else
                body.MovePosition(Planar.MoveTowards(body.Position, Position, count * PullSpeedPerBite * Time.Delta));
        }
    }

    protected override void OnDisable()
    {
        CancelDelayed();
        bites.Clear();
    }

    private IEnumerator<Wait> IEDamage()
    {
        for (float elapsed = 0, step = timeImpact; elapsed < timeLife; elapsed += step)
        {
            Bite();
            yield return Wait.Seconds(step);
        }
    }

    private void Bite()
    {
        using var targets = Reach.FindTargets();
        foreach (var target in targets)
        {
            target.Hit(damager);
            if (target.Get<Body>() is { } body && target.Get<Base_Data>() is not Boss_Data)
                bites[body] = bites.GetValueOrDefault(body) + 1;
        }
    }
}
