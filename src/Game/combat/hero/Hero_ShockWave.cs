namespace Swarmwake.Game.Combat;

/// <summary>The wave that the hero in play sends across the screen whenever a talent is announced in its super form.</summary>
public sealed class Hero_ShockWave : Base_FindTarget
{
    public required Template sockWaveSource;

    public override Vector2 posCheck => Position;
    public override float range => 20;
    public Damager damager => new() { damage = 500, taker = this };

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);

    private void OnTalentChanged(object? talent)
    {
        if (!Require<Hero_Data>().IsInPlay || RunHooks.getLevelTalent((TalentID)talent!) < TalentDatabase.MaxLevel)
            return;
        using var targets = FindTargets();
        foreach (var target in targets)
            target.Get<IDamageable>()?.TakeDamage(damager);
        if (Entity.IsActive)
            PoolingManager.Spawn(sockWaveSource, Entity);
    }
}
