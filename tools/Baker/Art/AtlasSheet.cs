using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Swarmwake.Baker.Art;

/// <summary>All the pictures packed on shelves into one texture, so that a whole frame can be one draw call.</summary>
internal sealed class AtlasSheet
{
    // Each picture's edge is repeated outwards, so that filtering and the smaller mip levels never reach a neighbour.
    private const int Padding = 4;
    private const int BandHeight = 128;

    /// <summary>The largest texture that every graphics card takes.</summary>
    private const int LongestSide = 8192;

    private readonly List<(Picture Picture, int X, int Y)> placed = [];
    private readonly int width;
    private readonly int height;

    public AtlasSheet(List<Picture> pictures)
    {
        var area = pictures.Sum(picture => (long)Cell(picture.Width) * Cell(picture.Height));
        width = area > LongestSide * LongestSide / 4 ? LongestSide : LongestSide / 2;
        var (x, y, shelfHeight) = (0, 0, 0);
        foreach (var picture in pictures.OrderByDescending(p => p.Height).ThenBy(p => p.Name, StringComparer.Ordinal))
        {
            if (x + Cell(picture.Width) > width)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            placed.Add((picture, x + Padding, y + Padding));
            x += Cell(picture.Width);
            shelfHeight = Math.Max(shelfHeight, Cell(picture.Height));
        }
        height = RoundUp(y + shelfHeight, BandHeight);
        if (height > LongestSide)
            throw new BakeException("content/art", "The atlas is full: lower the data-density of large pictures.");
    }

    private uint[] Pixels => field ??= Compose();

    /// <summary>For each sprite: its frame (y up), its texture corners and its borders.</summary>
    public Dictionary<string, float[]> Index()
    {
        var index = new Dictionary<string, float[]>();
        foreach (var ((name, frame, borders, w, h, _), x, y) in placed)
        {
            float[] corners = [x / (float)width, (y + h) / (float)height, (x + w) / (float)width, y / (float)height];
            float[] numbers = [frame.Left, -frame.Bottom, frame.Right, -frame.Top, .. corners, .. borders];
            if (!index.TryAdd(name, numbers))
                throw new BakeException("content/art", $"Two pictures are named {name}.");
        }
        return index;
    }

    /// <summary>
    /// Width, height and band height, then bands of rows deflated apart so that they load in parallel. The halved
    /// sheet serves small windows at a quarter of the memory.
    /// </summary>
    public void WritePixels(Stream stream, bool halved)
    {
        var bands = new byte[height / BandHeight][];
        var pixels = Pixels;
        Parallel.For(
            0,
            bands.Length,
            band =>
            {
                var rows = pixels.AsSpan(band * BandHeight * width, BandHeight * width);
                bands[band] = Deflate(halved ? Halve(rows) : rows);
            }
        );

        using var writer = new BinaryWriter(stream);
        foreach (var size in (int[])[width, height, BandHeight])
            writer.Write(halved ? size / 2 : size);
        foreach (var band in bands)
        {
            writer.Write(band.Length);
            writer.Write(band);
        }
    }

    private uint[] Compose()
    {
        var pixels = new uint[width * height];
        Parallel.ForEach(placed, entry => Blit(entry.Picture, entry.X, entry.Y, pixels));
        return pixels;
    }

    private uint[] Halve(ReadOnlySpan<uint> rows)
    {
        var halved = new uint[rows.Length / 4];
        for (var i = 0; i < halved.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width / 2);
            var above = 2 * (y * width + x);
            var below = above + width;
            halved[i] = Average([rows[above], rows[above + 1], rows[below], rows[below + 1]]);
        }
        return halved;
    }

    /// <summary>Sums two channels at a time, each with an empty byte above it to carry into.</summary>
    private static uint Average(ReadOnlySpan<uint> fourPixels)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (redBlue, greenAlpha) = (Rounding, Rounding);
        foreach (var pixel in fourPixels)
        {
            redBlue += pixel & EveryOtherByte;
            greenAlpha += (pixel >> 8) & EveryOtherByte;
        }
        redBlue = (redBlue / 4) & EveryOtherByte;
        greenAlpha = (greenAlpha / 4) & EveryOtherByte;
        return redBlue | (greenAlpha << 8);
    }

    private void Blit(Picture picture, int left, int top, uint[] pixels)
    {
        for (var y = -Padding; y < picture.Height + Padding; y++)
        {
            var source = picture.Pixels.AsSpan(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var target = pixels.AsSpan((top + y) * width + left - Padding, picture.Width + 2 * Padding);
            target[..Padding].Fill(source[0]);
            source.CopyTo(target[Padding..]);
            target[^Padding..].Fill(source[^1]);
        }
    }

    private static byte[] Deflate(ReadOnlySpan<uint> pixels)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
            deflate.Write(MemoryMarshal.AsBytes(pixels));
        return packed.ToArray();
    }

    private static int Cell(int size) => RoundUp(size + 2 * Padding, Padding);

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
