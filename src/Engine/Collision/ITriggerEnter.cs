namespace Swarmwake.Engine.Collision;

/// <summary>
/// Hears when a collider of its entity begins to overlap another and at least one of the two is a trigger. On an entity
/// with a <see cref="Body"/> it also hears for the colliders of the children. The same holds for the other notices.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
