using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Swarmwake.Desktop;

/// <summary>
/// The atlas on the graphics card: the halved sheet, until the picture grows large enough to need the full one. Its
/// smaller copies are only sampled while the picture is smaller than the sheet's own scale. At that scale or above
/// nearly every sprite would get the sheet itself, while choosing a copy for each pixel costs software drawing about a
/// sixth of a crowded frame; only a sprite drawn at under half its size loses a little smoothness.
/// </summary>
internal sealed unsafe class AtlasTexture
{
    private const float TallestPictureForHalved = 1120;

    // Unpacked while the window opens.
    private Task<Sheet>? loading = Task.Run(() => Read("baked/atlas-half.bin", scale: 0.5f));
    private bool fullWasAskedFor;
    private uint id;
    private int mipmaps;
    private float sheetHeight;
    private bool samplesMipmaps;

    /// <summary>The texture for a picture of so many pixels in height.</summary>
    public uint For(float pictureHeight)
    {
        if (loading is not null && (id == 0 || loading.IsCompleted))
        {
            using var sheet = loading.GetAwaiter().GetResult();
            Upload(sheet);
            loading = null;
        }
        if (pictureHeight > TallestPictureForHalved && !fullWasAskedFor)
            (fullWasAskedFor, loading) = (true, Task.Run(() => Read("baked/atlas.bin", scale: 1)));
        if (pictureHeight < sheetHeight != samplesMipmaps)
            Filter(samplesMipmaps = pictureHeight < sheetHeight);
        return id;
    }

    /// <summary>The sheet's own pixels alone, or with its smaller copies for a picture that shrinks it.</summary>
    private void Filter(bool withMipmaps) =>
        Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = withMipmaps ? mipmaps : 1 }, TextureFilter.Bilinear);

    private void Upload(Sheet sheet)
    {
        if (id != 0)
            Rlgl.UnloadTexture(id);
        else
            SetWindowIcon(sheet, "portraits/andor");
        var texture = new Texture2D
        {
            Width = sheet.Width,
            Height = sheet.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        id = texture.Id = Rlgl.LoadTexture(sheet.Pixels, sheet.Width, sheet.Height, texture.Format, 1);
        Raylib.GenTextureMipmaps(ref texture);
        (mipmaps, sheetHeight) = (texture.Mipmaps, Screen.Height * sheet.Scale);
        Filter(samplesMipmaps);
    }

    /// <summary>Done here because this is the only moment at which the pictures are in memory.</summary>
    private static void SetWindowIcon(Sheet sheet, Sprite sprite)
    {
        var size = new Vector2(sheet.Width, sheet.Height);
        var topLeft = Vector2.Round(new Vector2(sprite.Uv.Min.X, sprite.Uv.Max.Y) * size);
        var whole = new Image
        {
            Data = sheet.Pixels,
            Width = sheet.Width,
            Height = sheet.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var icon = Raylib.ImageFromImage(
            whole,
            new Rectangle(topLeft, Vector2.Round(Vector2.Abs(sprite.Uv.Size) * size))
        );
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <param name="scale">Of the sheet's pixels to reference pixels.</param>
    private static Sheet Read(string file, float scale)
    {
        var packed = Content.ReadBytes(file);
        using var reader = new BinaryReader(new MemoryStream(packed));
        var (width, height, bandHeight) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var bands = new List<MemoryStream>();
        while (reader.BaseStream.Position < packed.Length)
        {
            var length = reader.ReadInt32();
            bands.Add(new MemoryStream(packed, (int)reader.BaseStream.Position, length));
            reader.BaseStream.Position += length;
        }

        var bandLength = width * bandHeight * 4;
        var sheet = new Sheet(width, height, scale);
        Parallel.For(
            0,
            bands.Count,
            band =>
            {
                using var inflated = new DeflateStream(bands[band], CompressionMode.Decompress);
                inflated.ReadExactly(new Span<byte>(sheet.Pixels + band * bandLength, bandLength));
            }
        );
        return sheet;
    }

    /// <summary>Unpacked pixels. They lie outside the managed heap, which would keep their hundreds of megabytes for good.</summary>
    private sealed class Sheet(int width, int height, float scale) : IDisposable
    {
        public int Width => width;
        public int Height => height;
        public float Scale => scale;
        public byte* Pixels { get; } = (byte*)NativeMemory.Alloc((nuint)(width * height * 4));

        public void Dispose() => NativeMemory.Free(Pixels);
    }
}
