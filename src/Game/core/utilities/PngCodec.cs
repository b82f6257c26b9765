using System.Buffers.Binary;
using BigGustave;

namespace Swarmwake.Game.Core;

/// <summary>Turns PNG files into textures and back.</summary>
public static class PngCodec
{
    private const int MaxSide = 2048;
    private const int WidthOffset = 16;
    private const int HeightOffset = 20;

    /// <summary>Null for anything that is not a PNG picture of a sensible size.</summary>
    public static Texture? Decode(byte[] bytes, string name)
    {
        try
        {
            if (Side(bytes, WidthOffset) is 0 or > MaxSide || Side(bytes, HeightOffset) is 0 or > MaxSide)
                return null;

            var png = Png.Open(bytes);
            var pixels = new byte[png.Width * png.Height * 4];
            for (var i = 0; i < pixels.Length; i += 4)
            {
                var pixel = png.GetPixel(i / 4 % png.Width, i / 4 / png.Width);
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (pixel.R, pixel.G, pixel.B, pixel.A);
            }
            return new Texture(png.Width, png.Height, pixels) { Name = name };
        }
        catch (Exception)
        {
            // The bytes come from the network, and the decoder has no one exception for damaged ones.
            return null;
        }
    }

    public static byte[] Encode(Texture texture)
    {
        var png = PngBuilder.Create(texture.Width, texture.Height, hasAlphaChannel: true);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var pixel = new Pixel(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3], isGrayscale: false);
            png.SetPixel(pixel, i / 4 % texture.Width, i / 4 / texture.Width);
        }
        return png.Save();
    }

    private static uint Side(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(offset));
}
