namespace Swarmwake.Game.Enemies;

/// <summary>Dresses a map: ground, decals, props, a border that shows where the walls are, and drifting motes.</summary>
public static class Scenery
{
    private const float DecalSpacing = 4.2f;
    private const float PropSpacing = 6.5f;
    private const float BorderSpacing = 1.25f;
    private const float BorderRowGap = 1.1f;

    public static void AddScenery(this Entity map, ZoneLook look, MapShape shape, Scatter scatter)
    {
        var scenery = map.AddChild("Scenery");
        scenery.Add(
            new Ground(
                look.ground,
                shape.Walkable,
                [.. scatter.Points(DecalSpacing).Select(at => (at, scatter.Rng.Pick(look.decals)))]
            )
        );
        scenery.Add(new Motes(look.wind) { Color = look.motes });
        foreach (var spot in scatter.Claim(PropSpacing))
            scenery.AddProp(look.props, spot, scatter.Rng);

        // A prop rises from its foot, so the bottom row stands back, or it would hide a hero walking along that wall.
        var edge = shape.Walkable.Grown(0.6f);
        edge = edge with { Min = edge.Min - new Vector2(0, 0.9f) };
        foreach (var spot in Outline(edge).Concat(Outline(edge.Grown(BorderRowGap))))
            scenery.AddProp(look.border, spot + scatter.Rng.InsideSquare(0.15f), scatter.Rng);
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
