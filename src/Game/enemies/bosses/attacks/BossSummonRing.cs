namespace Swarmwake.Game.Enemies;

/// <summary>Places a ring of runes around the boss, held inside the walls, each of which brings one enemy.</summary>
public abstract class BossSummonRing(float radius) : BossAttack(seconds: 3.5f)
{
    private const float WallClearance = 1;

    public required Template spawnerObj;
    public required Template enemySpawn;
    public int countSpawn = 10;

    protected override float Fade => SoftFade;

    public void Spawn()
    {
        for (var i = 0; i < countSpawn; i++)
        {
            var point = Position + Planar.Direction(i * 360 / countSpawn) * radius;
            if (Physics.Linecast(Position, point, Masks.Wall, out var wall))
                point = Planar.MoveTowards(wall.Point, Position, WallClearance);
            PoolingManager.Spawn<WarningSpawner>(spawnerObj, point).spawnSource = enemySpawn;
        }
    }

    protected override void Strike() => Spawn();
}
