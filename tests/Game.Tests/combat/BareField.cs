namespace Swarmwake.Game.Tests;

/// <summary>A bare scene with a pool, for testing fighters and shots apart from the run.</summary>
public abstract class BareField : IDisposable
{
    protected TestGame Game { get; } = new TestGame().Load(scene => scene.Add("Pool").Add<PoolingManager>());

    public void Dispose() => Game.Dispose();

    /// <summary>A living enemy with 100 health that stands where it is put.</summary>
    protected static Entity Fighter(float x, float y = 0, Action<Entity>? more = null)
    {
        var fighter = new Template("Fighter", e => e.AddFighter(health: 100, radius: 0.4f).Layer = Layers.Enemy)
            .Variant("Fighter", more ?? (_ => { }))
            .Spawn(new Vector2(x, y));
        fighter.Require<ObjectInit>().InitObject();
        return fighter;
    }

    protected static float Lost(Entity fighter) => 100 - fighter.Require<Base_Data>().hp;
}
