namespace Swarmwake.Game.Combat;

/// <summary>The wave that the hero in play sends across the screen whenever a talent is announced in its super form.</summary>
public sealed class Hero_ShockWave : Component
{
    /// <summary>Far enough to cross the whole screen.</summary>
    private const float Reach = 20;

    public required Template sockWaveSource;
    public LayerMask layerTarget;
    public Damager damager => new() { damage = 500, taker = this };

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);

    private void OnTalentChanged(object? talent)
    {
        if (!Require<Hero_Data>().IsInPlay || RunHooks.Current.LevelOf((TalentID)talent!) < TalentDatabase.MaxLevel)
            return;
        using var targets = new TargetCircle(Position, Reach, layerTarget).FindTargets();
        foreach (var target in targets)
            target.Get<IDamageable>()?.TakeDamage(damager);
        if (Entity.IsActive)
            PoolingManager.Spawn(sockWaveSource, Entity);
    }
}
