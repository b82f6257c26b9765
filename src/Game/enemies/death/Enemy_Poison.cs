/*
 * Spills a pool from poisonSource where the enemy stands when onKnockedDown fires, using the
 * damage, range and lifetime that DeathEffects.Spills took from its tuning.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Leaves a harmful pool where it is killed.</summary>
public sealed class Enemy_Poison : Component
{
    public required Template poisonSource;
    public float damage;
    public float range;
    public float timeLife;

    public void OnKnockedDown() =>
        Burn.Spill(poisonSource, Position, new Damager { damage = damage, taker = this }, range, timeLife);

    protected override void OnStart() => Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
}
