/*
 * Starts an endless spawning routine when the boss is initialised and keeps a list of the minions
 * still alive, so that they can be destroyed with it. The first wave comes only after a full
 * timeSpawn.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Brings minions at a steady beat, whatever else the boss is doing. They leave the field with it.</summary>
public sealed class Boss_Spawner : Component, IObjectInit, IObjectDestroyed
{
    public required Template source;
    public int countSpawn = 3;
    public float timeSpawn = 10;
    private readonly List<Entity> childs = [];

    public void OnObjectInited() => StartRoutine(IESpawn());

    public void OnEnemyDestroyed(Entity minion) => childs.Remove(minion);

    public void OnObjectDestroyed()
    {
        // Loops over a copy, because destroying a minion can call OnEnemyDestroyed, which removes
        // it from the list.
        foreach (var minion in childs.ToArray())
            minion.Require<ObjectInit>().DestroyObject();
        childs.Clear();
    }

    private IEnumerator<Wait> IESpawn()
    {
        while (true)
        {
            yield return Wait.Seconds(timeSpawn);
            for (var i = 0; i < countSpawn; i++)
            {
                var minion = Enemy.Spawn(source, Position);
                minion.Require<ObjectInit>().onDestroyed = OnEnemyDestroyed;
                childs.Add(minion);
            }
        }
    }
}
