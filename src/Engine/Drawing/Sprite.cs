namespace Swarmwake.Engine.Drawing;

/// <summary>A picture in the atlas. A name converts to its sprite: <c>Sprite icon = "icons/talents/axe";</c></summary>
/// <param name="Frame">Its rectangle around the pivot, in reference pixels, y up.</param>
/// <param name="Uv">Its place in the texture: Min is the picture's bottom left corner, Max its top right.</param>
public sealed record Sprite(string Name, Bounds Frame, Bounds Uv)
{
    /// <summary>Nine-slice borders in reference pixels: left, top, right, bottom.</summary>
    public Vector4 Borders { get; init; }

    /// <summary>Null for the atlas.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The native size in reference pixels.</summary>
    public Vector2 Size => Frame.Size;

    /// <summary>Covers the whole texture, with the pivot in the middle.</summary>
    public static Sprite Of(Texture texture) =>
        new(texture.Name, Bounds.Around(default, new(texture.Width, texture.Height)), new(new(0, 1), new(1, 0)))
        {
            Texture = texture,
        };

    public static implicit operator Sprite(string name) => Atlas.Sprite(name);

    public override string ToString() => Name;
}
