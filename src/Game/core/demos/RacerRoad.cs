namespace Swarmwake.Game.Core;

/// <summary>A piece of the car demo's endless road: once passed, it leaps ahead of the others.</summary>
public sealed class RacerRoad : Component
{
    public const float Leap = 80;

    private const float Behind = 25;

    protected override void OnUpdate()
    {
        if (Position.Y < RacerController.Instance.Position.Y - Behind)
            Position += Planar.Up * Leap;
    }
}
