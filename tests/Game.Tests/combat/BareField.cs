namespace Swarmwake.Game.Tests;

/// <summary>A bare scene with a pool, for testing fighters and shots apart from the run.</summary>
public abstract class BareField : IDisposable
{
    protected TestGame Game { get; } = new TestGame().Load(scene => scene.Add("Pool").Add<PoolingManager>());

    public void Dispose() => Game.Dispose();

    /// <summary>A living enemy with 100 health that stands where it is put.</summary>
    protected static Entity Fighter(float x, float y = 0, Action<Entity>? more = null)
    {
        var fighter = new Template("Fighter", e => AddFighter(e).Layer = Layers.Enemy)
            .Variant("Fighter", more ?? (_ => { }))
            .Spawn(new Vector2(x, y));
        fighter.Require<ObjectInit>().InitObject();
        return fighter;
    }

    protected static float Lost(Entity fighter) => 100 - fighter.Require<Base_Data>().hp;

    /// <summary>Health, intake, shield, life hooks and a round collider, all of the plain kind.</summary>
    protected static Entity AddFighter(Entity fighter)
    {
        fighter.Add<ObjectInit>();
        fighter.Add(new Base_Data { healthy = 100 });
        fighter.Add<Base_Shield>();
        fighter.Add<Base_TakeDamage>();
        fighter.Add(new CircleCollider { Radius = 0.4f });
        return fighter;
    }
}
