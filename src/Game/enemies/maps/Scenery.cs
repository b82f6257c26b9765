namespace Swarmwake.Game.Enemies;

/// <summary>Dresses a map: ground, decals, props, a border that shows where the walls are, and drifting motes.</summary>
public static class Scenery
{
    private const float TerrainSpacing = 8;
    private const float TerrainJitter = 0.26f;
    private const float DecalSpacing = 3.2f;
    private const float PropSpacing = 5.2f;
    private const float BorderSpacing = 1.25f;
    private const float BorderRowGap = 1.1f;
    private const int BorderRows = 4;

    /// <summary>Half the size of a terrain feature. Nothing else is put there, or trees would stand in ponds.</summary>
    private static readonly Vector2 TerrainExtents = new(2.9f, 1.9f);

    public static void AddScenery(this Entity map, ZoneLook look, MapShape shape, Scatter scatter)
    {
        var rng = scatter.Rng;
        var terrain = LayTerrain(look, scatter);
        bool IsBare(Vector2 spot) => !terrain.Exists(feature => ((spot - feature.At) / TerrainExtents).Length() < 1);
        var decals = scatter.Points(DecalSpacing).Where(IsBare).Select(at => Lay(rng.Pick(look.decals), at, rng));

        var scenery = map.AddChild("Scenery");
        scenery.Add(new Ground(look.ground, shape.Walkable, [.. decals, .. terrain]));
        scenery.Add(new Motes(look.wind) { Color = look.motes });
        foreach (var spot in scatter.Claim(PropSpacing).Where(IsBare))
            scenery.AddClump(look, spot, rng);
        scenery.AddBorder(look, shape, rng);
    }

    // Each feature is of the kind that lies farthest away so far, so that one screen seldom shows the same twice.
    private static List<Ground.Decal> LayTerrain(ZoneLook look, Scatter scatter)
    {
        List<Ground.Decal> laid = [];
        foreach (var spot in scatter.Points(TerrainSpacing, TerrainJitter))
        {
            float Nearest(Sprite kind) =>
                laid.Where(other => other.Sprite == kind).Min(other => (float?)other.At.DistanceTo(spot))
                ?? float.MaxValue;
            laid.Add(Lay(look.terrain.MaxBy(Nearest)!, spot, scatter.Rng));
        }
        return laid;
    }

    private static Ground.Decal Lay(Sprite sprite, Vector2 at, Rng rng) =>
        new(sprite, at, new Vector2(rng.Value < 0.5f ? -1 : 1, 1) * rng.Range(0.8f, 1.1f));

    /// <summary>A prop with undergrowth on either side of its foot.</summary>
    private static void AddClump(this Entity scenery, ZoneLook look, Vector2 spot, Rng rng)
    {
        scenery.AddProp(look.props, spot, rng);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            scenery.AddProp(
                look.undergrowth,
                spot + new Vector2(side * rng.Range(0.6f, 1.2f), rng.Range(-0.6f, 0.1f)),
                rng
            );
    }

    private static void AddBorder(this Entity scenery, ZoneLook look, MapShape shape, Rng rng)
    {
        // A prop rises from its foot, so the bottom row stands back, or it would hide a hero walking along that wall.
        var edge = shape.Walkable.Grown(0.6f);
        edge = edge with { Min = edge.Min - new Vector2(0, 1.7f) };
        var all = Enumerable.Range(0, BorderRows).SelectMany(row => Outline(edge.Grown(row * BorderRowGap)));
        // The outer rows only fill the deep margins at the top and the bottom.
        foreach (var spot in all.Where(spot => MathF.Abs(spot.X) < edge.Extents.X + 1.5f * BorderRowGap))
            scenery.AddProp(look.border, spot + rng.InsideSquare(0.15f), rng);
    }

    private static void AddProp(this Entity scenery, Sprite[] choices, Vector2 spot, Rng rng)
    {
        var prop = scenery.AddChild("Prop").At(spot.X, spot.Y);
        prop.SetScale(rng.Range(0.88f, 1.08f));
        prop.Add(new SpriteRenderer(rng.Pick(choices)) { FlipX = rng.Value < 0.5f });
    }

    private static IEnumerable<Vector2> Outline(Bounds box)
    {
        Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y), box.Min];
        for (var along = 0f; along < corners.GetLengthPath(); along += BorderSpacing)
            yield return corners.GetPositionAtDistance(along);
    }
}
