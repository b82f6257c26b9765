namespace Swarmwake.Engine.Collision;

/// <summary>
/// Hears when a collider of its entity begins to overlap another and at least one of the two is a trigger. On an entity
/// with a <see cref="Body"/> it also hears for the colliders of the children. The same holds for the other notices.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of a trigger overlap at every physics step, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears when a trigger overlap ends, also because the other side was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears when two solid colliders begin to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
