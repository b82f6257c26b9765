namespace Swarmwake.Game.Enemies;

/// <summary>A rune on the ground that turns into an enemy. Each boss that draws such runes has its own kind.</summary>
public abstract class WarningSpawner : Component
{
    public const float WarningTime = 2;

    public Template? explosiveObj;
    public Template spawnSource = null!;

    protected override void OnEnable() => StartRoutine(IESpawn());

    private IEnumerator<Wait> IESpawn()
    {
        yield return Wait.Seconds(WarningTime);
        PoolingManager.GetObjectPooled(explosiveObj, Position);
        Enemy.Spawn(spawnSource, Position);
        Entity.SetActive(false);
    }
}
