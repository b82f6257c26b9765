namespace Swarmwake.Game.Enemies;

/// <summary>Keeps its enemy in the spawner's live list. Leaving play counts as a kill, whatever the reason.</summary>
public sealed class Enemy_Manager : Component
{
    protected override void OnEnable() => GamePlay_SpawnEnemies.InstanceOrNull?.enemiesActivate.Add(Entity);

    protected override void OnDisable()
    {
        if (Scene.IsUnloading || GamePlay_SpawnEnemies.InstanceOrNull is not { } spawner)
            return;
        spawner.enemiesActivate.Remove(Entity);
        GamePlay_Data.CountEnemiesKilled++;
    }
}
