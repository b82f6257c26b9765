namespace Swarmwake.Engine.Collision;

/// <summary>Hears of a trigger overlap at every physics step, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
