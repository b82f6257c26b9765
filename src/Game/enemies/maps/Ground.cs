namespace Swarmwake.Game.Enemies;

/// <summary>Draws a map's floor wherever the camera looks: the tile, its decals, and a shade over all beyond the walls.</summary>
public sealed class Ground : Renderer
{
    private const float DecalReach = 3.2f;

    /// <summary>How far beyond the walls the shade takes to deepen, so that the walkable ground has no hard rim.</summary>
    private const float ShadeFade = 2.4f;
    private const int ShadeSteps = 8;
    private static readonly Color Shade = Color.Hex("#1b163340");

    private readonly Sprite tile;
    private readonly Bounds walkable;
    private readonly Decal[] decals;

    /// <param name="decals">Drawn in this order.</param>
    public Ground(Sprite tile, Bounds walkable, Decal[] decals) =>
        (this.tile, this.walkable, this.decals, DrawLayer) = (tile, walkable, decals, DrawLayer.Ground);

    public override void Draw(DrawList list)
    {
        const float Far = 256;
        var all = Bounds.Around(default, new Vector2(2 * Far));
        list.AddTiled(tile, ArtMatrix, Bounds.Around(default, all.Size * Screen.PixelsPerUnit), Paint);

        var near = list.View.Grown(DecalReach);
        foreach (var (sprite, at, scale) in decals)
            if (near.Contains(at))
                list.Add(sprite, Matrix3x2.CreateScale(scale) * ArtMatrix * Matrix3x2.CreateTranslation(at), Paint);

        // Layers of thin shade, each starting a little further out, add up to the full shade past the fade.
        var step = Shade.WithAlpha(1 - MathF.Pow(1 - Shade.A, 1f / ShadeSteps));
        for (var i = 0; i < ShadeSteps; i++)
        {
            var (min, max) = walkable.Grown(ShadeFade * i / ShadeSteps);
            AddShade(list, new Bounds(all.Min, new(min.X, Far)), step);
            AddShade(list, new Bounds(new(max.X, -Far), all.Max), step);
            AddShade(list, new Bounds(new(min.X, -Far), new(max.X, min.Y)), step);
            AddShade(list, new Bounds(new(min.X, max.Y), new(max.X, Far)), step);
        }
    }

    private static void AddShade(DrawList list, Bounds area, Color shade)
    {
        if (area.Overlaps(list.View))
            list.Add(Atlas.White, Matrix3x2.Identity, area.Intersection(list.View), shade);
    }

    /// <summary>A flat picture on the floor. A negative scale mirrors it.</summary>
    public readonly record struct Decal(Sprite Sprite, Vector2 At, Vector2 Scale);
}
