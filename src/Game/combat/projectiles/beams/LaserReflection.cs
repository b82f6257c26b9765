namespace Swarmwake.Game.Combat;

/// <summary>A laser that bounces from wall to wall: first traced as a harmless hint, then fired along that path.</summary>
public class LaserReflection : ContactHitter
{
    private const float BurnTime = 4;
    private const float CastLength = 1000;

    // A cast starts a little way out, or it would meet the wall that it has just left.
    private const float Clearance = 0.1f;

    public LayerMask layerBlock;
    public LineRenderer lineHint = null!;
    public LineRenderer line = null!;
    public EdgeCollider col = null!;
    public int countReflect = 4;

    /// <summary>The path in world space, ending at the last wall that it met.</summary>
    public readonly List<Vector2> points = [];
    public Vector2[] pointsV2 = [];

    public void Setup(Vector2 direction)
    {
        Show(hint: true, beam: false);
        points.Clear();
        points.Add(Position);
        for (var cast = 0; cast <= countReflect; cast++)
        {
            var start = points[^1] + direction * Clearance;
            if (
                !Physics.Raycast(start, direction, CastLength, layerBlock, out var hit)
                || hit.Collider.Get<Wall>() is not { } wall
            )
                break;
            points.Add(hit.Point);
            direction = wall.GetReflection(direction);
        }

        pointsV2 = [.. points];
        if (points.Count < 2)
            return;
        lineHint.SetPoints(pointsV2);
        line.SetPoints(pointsV2);
        col.Points = pointsV2;
    }

    public void Fire()
    {
        col.Entity.Rotation = 0;
        col.Offset = -Position;
        Show(hint: false, beam: true);
        Delay(BurnTime, TurnOff);
    }

    public void TurnOff() => Show(hint: false, beam: false);

    private void Show(bool hint, bool beam) => (lineHint.Enabled, line.Enabled, col.Enabled) = (hint, beam, beam);
}
