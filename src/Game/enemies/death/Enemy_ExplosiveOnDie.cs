namespace Swarmwake.Game.Enemies;

/// <summary>On very hard, blows up when killed and hurts a hero who stands close.</summary>
public sealed class Enemy_ExplosiveOnDie : Base_FindTarget
{
    private const float BlastRadius = 2;

    public required Template explosiveSource;
    public float damage;

    public override Vector2 posCheck => Position;
    public override float range => BlastRadius;

    public void OnKnockedDown()
    {
        HitAll(new Damager { damage = damage, taker = this });
        PoolingManager.GetObjectPooled(explosiveSource, Position)?.SetScale(BlastRadius);
    }

    protected override void OnCreate()
    {
        if (Difficulty.HasLevelRules && GameSetup.gameLevel == GameLevel.veryhard)
            Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }
}
