namespace Swarmwake.Game.Combat;

/// <summary>A collider that mirrors beams. Its surface faces along its own x axis.</summary>
public sealed class Wall : Component
{
    public Vector2 GetReflection(Vector2 direction) => Vector2.Reflect(direction, Entity.Right);
}
