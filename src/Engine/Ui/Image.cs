namespace Swarmwake.Engine.Ui;

/// <summary>Covers its element's rectangle with a sprite, nine-sliced if the sprite has borders.</summary>
public class Image : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the picture to fit instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public bool Tiled { get; set; }

    /// <summary>Scrolls a tiled picture, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How large nine-slice borders are drawn, room permitting.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1; not-a-number counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = Planar.Clamp01(value);
    } = 1;

    public Rect Rect => field ??= Entity.GetOrAdd<Rect>();

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? default;

    public override void Draw(DrawList list)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var matrix = Entity.WorldMatrix;
        var room = Rect.Size / Sprite.Size;
        var area = PreserveAspect ? Bounds.Around(default, Sprite.Size * MathF.Min(room.X, room.Y)) : Rect.LocalBounds;
        var part = FillMode == FillMode.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var shown = area with { Max = area.Min + area.Size * part };

        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1)
            list.AddRadial(Sprite, matrix, area, Paint, FillAmount, FillMode == FillMode.Clockwise);
        else if (Tiled || TextureOffset != default)
            list.AddTiled(Sprite, matrix, shown, Paint, TextureOffset);
        else if (Sprite.Borders != default)
            list.AddSliced(Sprite, matrix, shown, Paint, BorderScale);
        else
            list.AddPart(Sprite, matrix, shown, new Bounds(default, part), Paint);
    }
}
