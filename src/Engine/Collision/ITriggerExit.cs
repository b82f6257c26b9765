namespace Swarmwake.Engine.Collision;

/// <summary>Hears when a trigger overlap ends, also because the other side was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
