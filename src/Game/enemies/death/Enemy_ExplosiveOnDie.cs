/*
 * Hits layerTarget within BlastRadius when its enemy is knocked down, then shows the explosion
 * scaled to that radius.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>On very hard, blows up when killed and hurts a hero who stands close.</summary>
public sealed class Enemy_ExplosiveOnDie : Component
{
    private const float BlastRadius = 2;

    public required Template explosiveSource;
    public float damage;
    public LayerMask layerTarget;

    public void OnKnockedDown()
    {
        new TargetCircle(Position, BlastRadius, layerTarget).HitAll(new Damager { damage = damage, taker = this });
        PoolingManager.GetObjectPooled(explosiveSource, Position)?.SetScale(BlastRadius);
    }

    protected override void OnCreate()
    {
        // Decided once, at creation: a later change of level neither adds nor removes the handler
        // on an enemy that already exists.
        if (Difficulty.HasLevelRules && GameSetup.gameLevel == GameLevel.veryhard)
            Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }
}
