namespace Swarmwake.Game.Core;

/// <summary>Switches its entity off after a delay of game time.</summary>
[NotPlaced("SetOff adds it.")]
public sealed class ObjectActivate : Component
{
    // Effects call this by the hundred, so it is a deadline and not a routine, which would allocate.
    private double due = double.PositiveInfinity;

    /// <summary>Replaces any earlier delay. Switching the entity off in the meantime cancels it.</summary>
    public void SetOff(float time)
    {
        if (Entity.IsActive)
            due = Time.Now + time;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0 && Time.Now >= due - 1e-6)
            Entity.SetActive(false);
    }

    protected override void OnDisable() => due = double.PositiveInfinity;
}
