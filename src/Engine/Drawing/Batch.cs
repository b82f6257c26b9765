namespace Swarmwake.Engine.Drawing;

/// <summary>A run of quads that one draw call can take.</summary>
public readonly record struct Batch(Texture? Texture, Bounds Clip, int FirstQuad);
