namespace Swarmwake.Game.Core;

/// <summary>What an animation's events are bound to when other components want to hear them by name.</summary>
public sealed class AnimatorEventCatcher : Component
{
    public delegate void AnimatorEvent(string eventName);

    public event AnimatorEvent? Event;

    public void FireEvent(string eventName) => Event?.Invoke(eventName);

    public void Off() => Entity.SetActive(false);
}
