namespace Swarmwake.Game.Core;

/// <summary>The car demo's camera: the faster the car, the further it looks ahead.</summary>
public sealed class FollowRacer : Component
{
    protected override void OnUpdate()
    {
        if (RacerController.instance is not { } car)
            return;
        car.Drive();
        var offset = MathF.Min(car.speed, 95) / 2.5f;
        Position = car.Position + Planar.Up * offset;
        Require<Camera>().Size = offset * 0.5f + 30;
    }
}
