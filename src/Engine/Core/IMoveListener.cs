namespace Swarmwake.Engine;

/// <summary>A component that keeps something derived from its entity's world placement or layer.</summary>
public interface IMoveListener
{
    /// <summary>
    /// The entity or an ancestor has moved, turned, been scaled or re-parented, or its layer was set. The change is
    /// still spreading, so only take note of it here. Also called while switched off.
    /// </summary>
    void OnMoved();
}
