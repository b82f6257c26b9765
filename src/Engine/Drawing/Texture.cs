namespace Swarmwake.Engine.Drawing;

/// <summary>A picture that arrives while the game runs. Pixels are RGBA, not premultiplied, top row first.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;
}
