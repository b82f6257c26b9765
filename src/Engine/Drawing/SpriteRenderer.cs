namespace Swarmwake.Engine.Drawing;

/// <summary>Shows one sprite at its entity: at its native size, or stretched, sliced or tiled over a given size.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    public SpriteRenderer(Sprite sprite, DrawLayer layer = DrawLayer.Figures, int order = 0) =>
        (Sprite, DrawLayer, Order) = (sprite, layer, order);

    public Sprite? Sprite { get; set; }

    /// <summary>In the entity's own units; null for the native size. The pivot keeps its relative place.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Scrolls the picture within its frame, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The share of its width that shows, from the left, as on a bar.</summary>
    public float Fill { get; set; } = 1;

    public bool FlipX { get; set; }

    public override float Reach
    {
        get
        {
            var frame = Frame;
            return Vector2.Max(-frame.Min, frame.Max).Length();
        }
    }

    private Bounds Frame
    {
        get
        {
            if (Sprite is null || Size is not { } size)
                return Sprite?.Frame ?? default;
            var stretch = size * (Entity.IsUi ? 1 : Screen.PixelsPerUnit) / Sprite.Size;
            return new Bounds(Sprite.Frame.Min * stretch, Sprite.Frame.Max * stretch);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var matrix = FlipX ? Matrix3x2.CreateScale(-1, 1) * ArtMatrix : ArtMatrix;
        var whole = Frame;
        var shown = new Vector2(Planar.Clamp01(Fill), 1);
        var frame = whole with { Max = whole.Min + whole.Size * shown };

        if (Tiled || TextureOffset != default)
            list.AddTiled(Sprite, matrix, frame, Paint, TextureOffset);
        else if (Sprite.Borders != default)
            list.AddSliced(Sprite, matrix, frame, Paint);
        else
            list.AddPart(Sprite, matrix, frame, new Bounds(Vector2.Zero, shown), Paint);
    }
}
