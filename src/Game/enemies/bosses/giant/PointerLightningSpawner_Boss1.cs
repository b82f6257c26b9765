namespace Swarmwake.Game.Enemies;

/// <summary>A lightning strike that leaves three enemies where it fell.</summary>
public sealed class PointerLightningSpawner_Boss1 : PointerLightning
{
    private const int EnemyCount = 3;

    public Template[] listEnemySpawners = [];

    public override void Fire(Vector2 point)
    {
        base.Fire(point);
        for (var i = 0; i < EnemyCount && listEnemySpawners.Length > 0; i++)
            Enemy.Spawn(Rng.Game.Pick(listEnemySpawners), point);
    }
}
