namespace Swarmwake.Game.Run;

/// <summary>A chest that brims over: shortly after it appears it scatters its gold around itself.</summary>
public sealed class ItemBoxGold : Component
{
    private const float SecondsBeforeSpill = 0.5f;
    private const float ScatterRadius = 2.25f;

    public required Template itemSources;
    public required int numberGoldSpawn;
    public required ParticleSystem coinOverFlow;

    protected override void OnStart() => StartRoutine(IESpawnGold());

    private IEnumerator<Wait> IESpawnGold()
    {
        yield return Wait.Seconds(SecondsBeforeSpill);
        for (var i = 0; i < numberGoldSpawn; i++)
            PoolingManager.Spawn(itemSources, Position + Rng.Game.InsideUnitCircle * ScatterRadius);
        yield return Wait.Seconds(1);
        coinOverFlow.Stop();
    }
}
