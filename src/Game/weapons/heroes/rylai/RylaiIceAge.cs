namespace Swarmwake.Game.Weapons;

/// <summary>A field of ice out of which pillars burst. Each freezes all on the field and hurts those near it.</summary>
public sealed class RylaiIceAge : Projectile
{
    private const float PillarGap = 0.065f;
    private const float PillarReach = 2.5f;
    private const float FreezeSeconds = 2;

    public required Template pilarIce;
    public bool canSpawn;

    /// <summary>Whole seconds; the first is counted off at once.</summary>
    public int timeCast;

    /// <summary>Starts the field. Its scale is its diameter.</summary>
    public void Create()
    {
        (canSpawn, Range) = (true, Entity.LocalScale.X);
        StartRoutine(IEPillars());
        StartRoutine(IECountDown());
    }

    private IEnumerator<Wait> IEPillars()
    {
        while (canSpawn)
        {
            var point = Position + Rng.Game.InsideUnitCircle * range / 2;
            PoolingManager.Spawn(pilarIce, point);
            Chill(point);
            yield return Wait.Seconds(PillarGap);
        }
    }

    private void Chill(Vector2 pillar)
    {
        using var caught = Physics.OverlapCircle(Position, range / 2, layerTarget);
        foreach (var victim in caught)
        {
            if (Reach.Accepts(victim.Entity))
                victim.Get<IFreeze>()?.Freeze(FreezeSeconds);
            if (Vector2.Abs(victim.Position - pillar) is { X: <= PillarReach, Y: <= PillarReach })
                victim.Entity.Hit(damager);
        }
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (--timeCast > 0)
            yield return Wait.Seconds(1);
        canSpawn = false;
        SwitchOff();
    }
}
