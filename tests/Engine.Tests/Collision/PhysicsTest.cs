/*
 * Supplies the physics tests with two layers, a few collider shapes and a way to place them in a
 * running scene.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Builds running entities for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static readonly Layer Red = Layer.Named("Red");
    protected static readonly Layer Blue = Layer.Named("Blue");

    protected static Entity At(float x, float y, params Component[] components)
    {
        var entity = new Entity("Thing").At(x, y);
        foreach (var component in components)
            entity.Add(component);
        // Switched on only after the components are added, so that they all go live together and
        // callers get an entity ready to step.
        entity.SetActive(true);
        return entity;
    }

    protected static CircleCollider Ball(float radius = 0.5f) => new() { Radius = radius };

    protected static CircleCollider Area(float radius = 0.5f) => new() { Radius = radius, IsTrigger = true };

    /// <summary>A solid upright line through its entity.</summary>
    protected static EdgeCollider Fence() => new() { Points = [new(0, -50), new(0, 50)] };
}
