namespace Swarmwake.Game.Combat;

/// <summary>An area that is pelted from above and hurts all inside it ten times a second.</summary>
public class BulletRain : Component
{
    private const float Tick = 0.1f;
    private const int ArrowsPerTick = 5;
    private const float DropHeight = 4;

    public Template arrowSource = null!;

    /// <summary>The visible area, drawn with a radius of one unit.</summary>
    public Entity rangeObj = null!;
    public float damage;
    public float duration;
    public LayerMask layerTarget;

    /// <summary>The radius of the pelted area.</summary>
    public float Range;

    public Damager damager => new() { damage = damage, taker = this };

    public void Action() => StartRoutine(IEAction());

    private IEnumerator<Wait> IEAction()
    {
        rangeObj.SetScale(Range);
        for (var t = 0f; t < duration; t += Tick)
        {
            for (var i = 0; i < ArrowsPerTick; i++)
                DropArrow();
            HitEach();
            yield return Wait.Seconds(Tick);
        }
        Entity.SetActive(false);
    }

    private void DropArrow()
    {
        var landing = Position + Planar.Direction(Rng.Decor.Range(0, 360)) * Rng.Decor.Range(0, Range) / 2;
        PoolingManager
            .Spawn<ArrowArea>(arrowSource, landing + Planar.Up * DropHeight)
            .Fire(landing, Rng.Decor.Range(0, Tick));
    }

    private void HitEach()
    {
        using var targets = new TargetCircle(Position, Range, layerTarget).FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
    }
}
