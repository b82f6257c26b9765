namespace Swarmwake.Game.Run;

/// <summary>
/// Trails the hero from the first touch on and keeps to the map, except where that would put the hero under the HUD
/// or the controls: there it runs on past the edge, over the shaded ground beyond the walls.
/// </summary>
public sealed class CameraFollower : Component
{
    private const float Stiffness = 5;

    /// <summary>
    /// How much of the view's half width and half height, from each edge, the hero's middle keeps clear of: the clock
    /// and the bars at the top, the stick and the skill buttons at the bottom, the button column at either side. Each
    /// leaves room for the hero's own marker, figure and bar.
    /// </summary>
    public static readonly (float Left, float Right, float Bottom, float Top) Clear = (0.5f, 0.5f, 0.72f, 0.4f);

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
        var extents = camView.View.Extents;
        var target = bounds.Confine(player.Position, extents);
        if (Map.Instance.isPotrait)
            target.X = 0;
        Position = Planar.Lerp(Position, KeepClear(target, player.Position, extents), Time.Delta * Stiffness);
    }

    /// <summary>The nearest camera place to the wanted one from which the hero stands in the clear part of the view.</summary>
    public static Vector2 KeepClear(Vector2 wanted, Vector2 hero, Vector2 extents)
    {
        var low = hero - extents + new Vector2(Clear.Right, Clear.Top) * extents;
        var high = hero + extents - new Vector2(Clear.Left, Clear.Bottom) * extents;
        return Vector2.Min(Vector2.Max(wanted, low), high);
    }
}
