/*
 * Rasterises a sprite with Skia and carries batches of sprites through compressed files. Draw
 * paints into a premultiplied bitmap and, if asked, lets Trimmed cut it down to its ink while the
 * frame keeps step with the pixels. Write and Read mirror each other, so the order of the fields,
 * the ten numbers and the closing empty name have to change together.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Swarmwake.Baker.Art;

/// <summary>One rasterised sprite on its way into the atlas.</summary>
/// <param name="Frame">Its rectangle around the pivot in reference pixels, y down.</param>
/// <param name="Borders">Nine-slice borders: left, top, right, bottom.</param>
/// <param name="Pixels">Premultiplied RGBA, top row first.</param>
internal sealed record Picture(string Name, SKRect Frame, float[] Borders, int Width, int Height, uint[] Pixels)
{
    /// <summary>
    /// Draws an area at so many pixels to the unit; <paramref name="scale"/> is reference pixels to the unit. A
    /// trimmed picture keeps only its ink and a clear rim, and is null when there is no ink.
    /// </summary>
    public static Picture? Draw(
        string name,
        SKRect area,
        float resolution,
        float scale,
        bool trim,
        Action<SKCanvas> draw
    )
    {
        if (trim)
        {
            // Grows the area to whole pixels plus a rim of two, which keeps the pixel grid aligned
            // with the pivot. At resolution 2, a side from 0.3 to 5.2 becomes pixels 0 to 11, then
            // -2 to 13, and so units -1 to 6.5.
            var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(resolution, resolution).MapRect(area), outwards: true);
            pixels.Inflate(2, 2);
            area = SKMatrix.CreateScale(1 / resolution, 1 / resolution).MapRect(pixels);
        }
        // A sliver would round to zero pixels, hence the minimum of one.
        var width = Math.Max(1, (int)MathF.Round(area.Width * resolution));
        var height = Math.Max(1, (int)MathF.Round(area.Height * resolution));

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Scales by the rounded size and not by the resolution, so that the area fills the
            // bitmap from edge to edge.
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        }
        // The frame takes scale, not resolution, so more pixels to the unit sharpen a sprite
        // without enlarging it.
        var frame = SKMatrix.CreateScale(scale, scale).MapRect(area);
        var whole = new Picture(
            name,
            frame,
            [0, 0, 0, 0],
            width,
            height,
            MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray()
        );
        return trim ? whole.Trimmed() : whole;
    }

    public static void Write(Stream stream, IEnumerable<Picture> pictures)
    {
        using var writer = new BinaryWriter(new DeflateStream(stream, CompressionLevel.Fastest));
        foreach (var (name, frame, borders, width, height, pixels) in pictures)
        {
            writer.Write(name);
            float[] numbers = [frame.Left, frame.Top, frame.Right, frame.Bottom, .. borders, width, height];
            foreach (var number in numbers)
                writer.Write(number);
            writer.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        }
        // The empty name ends the list for Read, so no picture may have one.
        writer.Write("");
    }

    /// <summary>
    /// The file is opened when enumeration starts and stays open until it ends or is disposed.
    /// </summary>
    public static IEnumerable<Picture> Read(string file)
    {
        using var reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        while (reader.ReadString() is { Length: > 0 } name)
        {
            var n = Enumerable.Range(0, 10).Select(_ => reader.ReadSingle()).ToArray();
            var pixels = new uint[(int)n[8] * (int)n[9]];
            // Reading past the reader is possible because BinaryReader does not buffer ahead of
            // what it returns.
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            yield return new Picture(name, new SKRect(n[0], n[1], n[2], n[3]), n[4..8], (int)n[8], (int)n[9], pixels);
        }
    }

    private Picture? Trimmed()
    {
        // The bounds start inside out, so the first inked row sets them, and right stays 0 if
        // there is no ink.
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right == 0)
            return null;

        // Adds a clear pixel on each side, as far as the bitmap reaches: ink in columns 5 to 9
        // gives left 5 and right 10, and so a cut from 4 to 11.
        var ink = new SKRectI(left - 1, top - 1, right + 1, bottom + 1);
        ink.Intersect(new SKRectI(0, 0, Width, Height));
        var pixels = new uint[ink.Width * ink.Height];
        for (var y = 0; y < ink.Height; y++)
            Array.Copy(Pixels, (ink.Top + y) * Width + ink.Left, pixels, y * ink.Width, ink.Width);
        // Maps pixels back into the frame: if 40 pixels span a frame 20 wide from -10, pixel 4
        // lies at -8.
        var toFrame = SKMatrix.CreateScaleTranslation(
            Frame.Width / Width,
            Frame.Height / Height,
            Frame.Left,
            Frame.Top
        );
        return this with { Frame = toFrame.MapRect(ink), Width = ink.Width, Height = ink.Height, Pixels = pixels };
    }
}
