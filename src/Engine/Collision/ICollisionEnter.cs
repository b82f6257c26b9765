namespace Swarmwake.Engine.Collision;

/// <summary>Hears when two solid colliders begin to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
