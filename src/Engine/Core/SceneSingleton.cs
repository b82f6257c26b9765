namespace Swarmwake.Engine;

/// <summary>
/// A component that the game reaches through a static. The newest one is the instance from just before its
/// <c>OnCreate</c> until it is destroyed, so nothing ever finds the service of a scene that is gone.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>For callers that may run in a scene without one, or after their scene has ended.</summary>
    public static T? InstanceOrNull { get; private set; }

    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    private protected override void Register() => InstanceOrNull = (T)this;

    private protected override void Unregister()
    {
        if (InstanceOrNull == this)
            InstanceOrNull = null;
    }
}
