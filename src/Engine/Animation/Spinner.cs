namespace Swarmwake.Engine.Animation;

/// <summary>Turns its entity steadily, anticlockwise: in game time, or under a canvas in real time.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    public float DegreesPerSecond { get; set; } = degreesPerSecond;

    protected override void OnAnimate() =>
        Entity.LocalRotation =
            (Entity.LocalRotation + DegreesPerSecond * (Entity.IsUi ? Time.RealDelta : Time.Delta)) % 360;
}
