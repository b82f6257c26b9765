/*
 * Sorts the components that want contact notices into one array per interface, with flags that let
 * the contact search pass over colliders without listeners.
 */
namespace Swarmwake.Engine.Collision;

/// <summary>The components that hear of one collider's contacts: those of its entity and of its body's.</summary>
internal sealed record ContactListeners(
    ITriggerEnter[] Enter,
    ITriggerStay[] Stay,
    ITriggerExit[] Exit,
    ICollisionEnter[] Collide
)
{
    public static readonly ContactListeners None = new([], [], [], []);

    public bool WantTriggers { get; } = Enter.Length + Stay.Length + Exit.Length > 0;
    public bool WantCollisions { get; } = Collide.Length > 0;

    public static ContactListeners Of(Entity own, Entity? body)
    {
        // When the body sits on the collider's own entity, joining both lists would tell each
        // component twice.
        IEnumerable<Component> all =
            body is null || body == own ? own.Components : own.Components.Concat(body.Components);
        // Colliders without listeners share one empty instance.
        if (!all.Any(component => component is ITriggerEnter or ITriggerStay or ITriggerExit or ICollisionEnter))
            return None;
        return new(
            [.. all.OfType<ITriggerEnter>()],
            [.. all.OfType<ITriggerStay>()],
            [.. all.OfType<ITriggerExit>()],
            [.. all.OfType<ICollisionEnter>()]
        );
    }
}
