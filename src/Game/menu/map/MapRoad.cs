namespace Swarmwake.Game.Menu;

/// <summary>A stretch of road: overlapping discs along a line, first for the verge and then for the surface.</summary>
public sealed class MapRoad(List<Vector2> points, float width, MapZone zone) : Renderer
{
    /// <summary>Close enough for the edge to look smooth.</summary>
    public const float Spacing = 14;

    private const float Verge = 8;
    private readonly Sprite disc = "ui/kit/circle";

    public override void Draw(DrawList list)
    {
        Stamp(list, width + Verge * 2, zone.verge);
        Stamp(list, width, zone.road);
    }

    private void Stamp(DrawList list, float size, Color color)
    {
        var matrix = ArtMatrix;
        foreach (var point in points)
            list.Add(disc, matrix, Bounds.Around(point, new Vector2(size)), color);
    }
}
