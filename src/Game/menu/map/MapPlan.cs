namespace Swarmwake.Game.Menu;

/// <summary>Where things stand on the stage map, in pixels from the middle of its bottom edge.</summary>
public static class MapPlan
{
    /// <summary>From a stage to its branch.</summary>
    public static readonly Vector2 BranchOffset = new(430, 0);

    /// <summary>From the middle of a barrier down to the fence that it stands in.</summary>
    public const float GateDrop = 90;

    private const float FirstStageHeight = 340;
    private const float StageGap = 320;
    private const float ZoneGap = 820;
    private const float Headroom = 760;
    private const float ZoneHeight = (GameDatas.StagesPerZone - 1) * StageGap + ZoneGap;

    /// <summary>The last mirrors the first, so that the road between two zones crosses the middle, where the gate is.</summary>
    private static readonly float[] Swings = [200, -60, -230, 110, -200];

    public static IReadOnlyList<MapZone> Zones => MapZone.All;
    public static int StageCount => Zones.Count * GameDatas.StagesPerZone;
    public static float Height => PlaceOf(StageCount).Y + Headroom;

    public static Vector2 PlaceOf(int stage)
    {
        var (zone, index) = Math.DivRem(stage - 1, GameDatas.StagesPerZone);
        return new Vector2(Swings[index], FirstStageHeight + zone * ZoneHeight + index * StageGap);
    }

    /// <summary>The height of the fence below a zone. The map's two ends count as fences.</summary>
    public static float BottomOf(int zone) =>
        zone <= 1 ? 0
        : zone > Zones.Count ? Height
        : PlaceOf((zone - 1) * GameDatas.StagesPerZone).Y + ZoneGap / 2 - GateDrop;

    public static Vector2 ChestOf(int zone) => new(-230, BottomOf(zone) + 450);

    /// <summary>The road's middle at a height: it eases from each stage across to the next.</summary>
    public static float RoadAt(float y)
    {
        var from = new Vector2(-40, -120);
        for (var stage = 1; stage <= StageCount; stage++)
        {
            var to = PlaceOf(stage);
            if (y <= to.Y)
                return Planar.Lerp(from.X, to.X, (1 - float.CosPi((y - from.Y) / (to.Y - from.Y))) / 2);
            from = to;
        }
        return from.X;
    }

    /// <summary>Points along the road between two heights, about so many pixels apart.</summary>
    public static List<Vector2> RoadPoints(float fromY, float toY, float spacing)
    {
        List<Vector2> points = [new(RoadAt(fromY), fromY)];
        for (var y = fromY; y <= toY; y += spacing / 8)
            if (new Vector2(RoadAt(y), y) is var point && point.DistanceTo(points[^1]) >= spacing)
                points.Add(point);
        return points;
    }

    /// <summary>Puts an element of the map at a place, measured to its middle.</summary>
    public static T OnMap<T>(this T node, Vector2 place)
        where T : INode => node.Pin(Anchor.Bottom, place.X, place.Y - node.Rect().Height / 2);
}
