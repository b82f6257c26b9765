/*
 * Stays put until the first touch or joystick push, then glides each frame towards the hero's
 * position, confined so that the view keeps inside the map.
 */
namespace Swarmwake.Game.Core;

/// <summary>Trails the hero from the first touch on, and never shows what lies beyond the map.</summary>
public sealed class CameraFollower : Component
{
    private const float Stiffness = 5;

    public bool activate;

    private Bounds bounds;
    private Camera camView = null!;

    public Entity player => GamePlay_LoadCharacter.Instance.hero;

    protected override void OnStart() => (bounds, camView) = (Map.Instance.bounds, Entity.RequireInChildren<Camera>());

    protected override void OnUpdate()
    {
        activate = activate || PhaseInput.IsTouchDown() || Joystick.Instance.direction != Vector2.Zero;
        if (!activate)
            return;
        var target = bounds.Confine(player.Position, camView.View.Extents);
        if (Map.Instance.isPotrait)
            target.X = 0;
        // Covers a share of the remaining gap each frame, so it slows as it nears: at 0.02 seconds
        // a frame, 0.02 * 5 is a tenth.
        Position = Planar.Lerp(Position, target, Time.Delta * Stiffness);
    }
}
