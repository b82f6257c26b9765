namespace Swarmwake.Game.Enemies;

/// <summary>Scatters a few gems around the start, so that a first level is only some steps away.</summary>
public sealed class DiamondSpawner : Component
{
    private const int Count = 10;
    private const float Spread = 5;

    public required Template diamondSource;

    protected override void OnStart()
    {
        for (var i = 0; i < Count; i++)
            PoolingManager.GetObjectPooled(diamondSource, Rng.Game.InsideSquare(Spread));
    }
}
