namespace Swarmwake.Game.Enemies;

/// <summary>A large enemy's death, with a burst to match its size.</summary>
public sealed class MiniBoss_Destroyed : Enemy_Destroyed
{
    private const float OrdinaryRadius = 0.3f;

    public override Entity? SpawnDestroyExplosive()
    {
        var burst = base.SpawnDestroyExplosive();
        burst?.SetScale(Require<CircleCollider>().Radius / OrdinaryRadius);
        return burst;
    }
}
