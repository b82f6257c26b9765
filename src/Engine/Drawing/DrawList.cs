using System.Runtime.CompilerServices;

namespace Swarmwake.Engine.Drawing;

/// <summary>One frame's picture as textured quads, back to front. The shapes are in <see cref="Shapes"/>.</summary>
public sealed class DrawList
{
    private readonly List<Batch> batches = [];
    private readonly Stack<Bounds> outerClips = new();
    private Vertex[] vertices = new Vertex[4096];
    private Matrix3x2 toScreen = Matrix3x2.Identity;
    private Texture? texture;
    private bool batchIsOpen;

    public int QuadCount { get; private set; }

    /// <summary>Four to a quad, anticlockwise from its bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Multiplies the opacity of whatever is added; a fading group sets it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The least grey of whatever is added; a control that cannot be used sets it.</summary>
    public float Grey { get; set; }

    /// <summary>The world units on screen.</summary>
    public Bounds View { get; private set; }

    /// <summary>The screen rectangle outside which nothing shows.</summary>
    public Bounds Clip { get; private set; } = Screen.Bounds;

    public void Clear()
    {
        batches.Clear();
        outerClips.Clear();
        (QuadCount, Alpha, Grey, Clip, batchIsOpen) = (0, 1, 0, Screen.Bounds, false);
    }

    /// <summary>Sets the camera for what follows. The defaults are the interface's.</summary>
    public void LookAt(Vector2 center = default, float size = Camera.DefaultSize)
    {
        toScreen = Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(Screen.Height / 2 / size);
        View = Bounds.Around(center, new Vector2(Screen.Aspect, 1) * size * 2);
    }

    /// <summary>Narrows the clip to a screen rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Bounds screenRectangle)
    {
        outerClips.Push(Clip);
        (Clip, batchIsOpen) = (Clip.Intersection(screenRectangle), false);
    }

    public void PopClip() => (Clip, batchIsOpen) = (outerClips.Pop(), false);

    /// <summary>Draws a sprite at its native size; the matrix takes reference pixels to world units.</summary>
    public void Add(Sprite sprite, in Matrix3x2 matrix, in Paint paint) => Add(sprite, matrix, sprite.Frame, paint);

    /// <summary>Stretches a sprite over a rectangle, which the matrix takes to world units.</summary>
    public void Add(Sprite sprite, in Matrix3x2 matrix, Bounds rectangle, in Paint paint) =>
        AddPart(sprite, matrix, rectangle, new Bounds(Vector2.Zero, Vector2.One), paint);

    /// <summary>Stretches a part of a sprite, given in fractions from its bottom left, over a rectangle.</summary>
    public void AddPart(Sprite sprite, in Matrix3x2 matrix, Bounds rectangle, Bounds part, in Paint paint)
    {
        if (paint.Tint.A * Alpha <= 0)
            return;
        var full = matrix * toScreen;
        var a = Vector2.Transform(rectangle.Min, full);
        var across = new Vector2(full.M11, full.M12) * rectangle.Size.X;
        var up = new Vector2(full.M21, full.M22) * rectangle.Size.Y;
        if (!Bounds.Around(a + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up)).Overlaps(Clip))
            return;

        var min = sprite.Uv.Min + sprite.Uv.Size * part.Min;
        var max = sprite.Uv.Min + sprite.Uv.Size * part.Max;
        var color = Premultiply(paint.Tint, paint.Glow);
        var effects = Pack(MathF.Max(paint.Grey, Grey), paint.Flash, 0, paint.Lift);
        var quad = NextQuad(sprite.Texture);
        quad[0] = new(a, min, color, effects | Shine(paint, part.Min.X, part.Min.Y));
        quad[1] = new(a + across, new(max.X, min.Y), color, effects | Shine(paint, part.Max.X, part.Min.Y));
        quad[2] = new(a + across + up, max, color, effects | Shine(paint, part.Max.X, part.Max.Y));
        quad[3] = new(a + up, new(min.X, max.Y), color, effects | Shine(paint, part.Min.X, part.Max.Y));
    }

    /// <summary>Draws any four corners, anticlockwise. Two equal corners make a triangle.</summary>
    public void AddQuad(Sprite sprite, ReadOnlySpan<Corner> corners, float glow = 0)
    {
        var quad = NextQuad(sprite.Texture);
        for (var i = 0; i < 4; i++)
        {
            var (position, part, color) = corners[i];
            var uv = sprite.Uv.Min + sprite.Uv.Size * part;
            quad[i] = new Vertex(Vector2.Transform(position, toScreen), uv, Premultiply(color, glow), 0);
        }
    }

    // Premultiplied colour with no opacity is pure added light, so glows share the batch of ordinary sprites.
    private uint Premultiply(Color color, float glow)
    {
        var alpha = Planar.Clamp01(color.A * Alpha);
        return Pack(color.R * alpha, color.G * alpha, color.B * alpha, alpha * (1 - glow));
    }

    // Each corner carries its signed distance from the band; the shader lights the pixels near the middle value.
    private static uint Shine(in Paint paint, float x, float y)
    {
        const float Overrun = 0.15f; // The band starts and ends this far outside the sprite.
        const float DistanceScale = 0.4f; // Fits every distance into the byte.
        if (paint.Shine <= 0)
            return 0;
        var alongSlant = x * 0.7f + (1 - y) * 0.3f;
        var band = float.Lerp(-Overrun, 1 + Overrun, paint.Shine);
        return Pack(0, 0, 0.5f + (alongSlant - band) * DistanceScale, 0);
    }

    /// <summary>Four fractions as the bytes that the shader reads as r, g, b and a: grey, flash, shine and lift.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(float r, float g, float b, float a) =>
        Color.ToByte(r) | (Color.ToByte(g) << 8) | (Color.ToByte(b) << 16) | (Color.ToByte(a) << 24);

    private Span<Vertex> NextQuad(Texture? wanted)
    {
        if (!batchIsOpen || wanted != texture)
        {
            batches.Add(new Batch(wanted, Clip, QuadCount));
            (texture, batchIsOpen) = (wanted, true);
        }
        if (vertices.Length == QuadCount * 4)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}
