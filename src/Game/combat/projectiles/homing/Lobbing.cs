namespace Swarmwake.Game.Combat;

/// <summary>The flight of anything thrown.</summary>
public static class Lobbing
{
    private const float CurveStep = 0.01f;

    /// <summary>Runs a curve from here to a point, bent to the left of the way (to the right when negative).</summary>
    public static void Lob(this PathMovement mover, Vector2 point, float bend, Action onArrival)
    {
        var start = mover.Position;
        var control = (start + point) / 2 + start.DirectionTo(point).Perpendicular() * bend;
        mover.SetPath(Bezier.GetBezier([start, control, point], CurveStep), 0, onArrival);
    }
}
