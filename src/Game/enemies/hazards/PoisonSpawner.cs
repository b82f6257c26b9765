namespace Swarmwake.Game.Enemies;

/// <summary>On hard and very hard, drops a poison field somewhere on the screen every few seconds.</summary>
public sealed class PoisonSpawner : Component
{
    private static readonly Vector2 Spread = new(5, 10);

    public required Template poisonSource;

    /// <summary>The least and the most seconds between two fields.</summary>
    public Vector2 timeSpawns = new(5, 10);
    public float damage;
    public float timeLife;
    public float range;

    private Camera screen = null!;

    public Damager damager => new() { damage = damage * Difficulty.StageFactor(), taker = this };

    public void Spawn() =>
        Burn.Spill(poisonSource, screen.Position + Rng.Game.InsideSquare(1) * Spread, damager, range, timeLife);

    protected override void OnStart()
    {
        screen = CameraManager.GetCamera("main");
        if (Difficulty.HasLevelRules && GameSetup.gameLevel != GameLevel.normal)
            StartRoutine(IESpawn());
    }

    private IEnumerator<Wait> IESpawn()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(timeSpawns.X, timeSpawns.Y));
            Spawn();
        }
    }
}
