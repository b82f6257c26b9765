namespace Swarmwake.Engine.Drawing;

/// <summary>How a sprite is coloured. All of it travels in the vertices, so no paint ever splits a batch.</summary>
public record struct Paint(Color Tint)
{
    /// <summary>From 0, its own colours, to 1, grey.</summary>
    public float Grey { get; set; }

    /// <summary>From 0, its own colours, to 1, a white silhouette.</summary>
    public float Flash { get; set; }

    /// <summary>
    /// From 0, its own colours, to 1, its light parts paled towards white while its ink and deep shading stay: a blink
    /// that keeps the shape and the outline.
    /// </summary>
    public float Lift { get; set; }

    /// <summary>Where a slanted band of light stands: it crosses from left to right between 0 and 1.</summary>
    public float Shine { get; set; }

    /// <summary>From 0, covering what is behind, to 1, adding light to it.</summary>
    public float Glow { get; set; }

    public static Paint Plain => new(Color.White);

    public static implicit operator Paint(Color tint) => new(tint);
}
