/*
 * Opens a window, fits the picture into it and draws each frame through one sprite batcher. Show
 * renders straight to the window at full render scale; below that it goes through an offscreen
 * target, which is then stretched over the picture. SavePicture uses the same target at a size of
 * its own. The constructor's order matters, since the batcher needs the graphics context that
 * opening the window creates. Input relies on ToScreen, which inverts the same placement that Show
 * draws with.
 */
namespace Swarmwake.Desktop;

/// <summary>The resizable window. It keeps the game's 9:16 picture in its middle, with bars at the sides that are left.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;
    private static readonly Color Bars = new(0x1b, 0x16, 0x33, 0xff);

    private readonly DrawList list = new();
    private readonly SpriteBatcher batcher;
    private RenderTexture2D target;

    /// <param name="height">In pixels; by default it fits the monitor.</param>
    public GameWindow(int? height = null)
    {
        if (!Display.IsAvailable())
            throw new StartupException("There is no display to open a window on.");
        // Made before the window because its constructor starts unpacking the sheet on another
        // thread; nothing touches the graphics card until the first draw.
        var atlas = new AtlasTexture();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(540, 960, "Swarmwake");
        if (!Raylib.IsWindowReady())
            throw new StartupException("No window with OpenGL 3.3 could be opened.");
        // The library closes the window on Escape by default, but here Escape is a key of the
        // game.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);
        Place(height);
        batcher = new SpriteBatcher(atlas);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batcher.DrawCalls;

    /// <summary>Where the picture lies in the window, in pixels from its top left.</summary>
    private static Bounds Picture
    {
        get
        {
            var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The tighter side sets the scale: a 1000 by 960 window gets a 540 by 960 picture
            // whose corner is at (230, 0).
            var size = Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
            var corner = Vector2.Truncate((window - size) / 2);
            return new Bounds(corner, corner + size);
        }
    }

    /// <summary>From a pixel of the window to the game's screen point.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        (pixel - Picture.Center) / Picture.Size * new Vector2(Screen.Width, -Screen.Height);

    /// <summary>Draws the game as it now stands.</summary>
    public void Show()
    {
        var picture = Picture;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        if (!Raylib.IsWindowMinimized())
        {
            World.Draw(list);
            if (Device.Current.RenderScale < 1)
                DrawScaled(picture);
            else
            {
                // Some systems give a window more pixels than points.
                var density = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
                batcher.Draw(list, new Bounds(picture.Min * density, picture.Max * density));
            }
        }
        Raylib.EndDrawing();
    }

    /// <summary>Saves the game as it now stands as a PNG file of the given height.</summary>
    public void SavePicture(string path, int height)
    {
        World.Draw(list);
        DrawToTarget(Vector2.Round(Screen.Size * height / Screen.Height));
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // A render target keeps its bottom row first, while a PNG file starts at the top.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Place(int? wantedHeight)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // Rounding down to a multiple of 16 keeps the 9:16 width whole: a 1080 pixel monitor gives
        // 972, then 960, and a width of 540.
        var height = wantedHeight ?? Math.Max(480, (int)(room.Y * ShareOfMonitor) / 16 * 16);
        var size = new Vector2(height * Screen.Aspect, height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((room - size) / 2, Vector2.Zero);
        Raylib.SetWindowSize((int)size.X, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        // Shown only now, so that the player never sees it jump to its size and place.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private void DrawScaled(Bounds picture)
    {
        DrawToTarget(Vector2.Truncate(picture.Size * Device.Current.RenderScale));
        // The negative height flips the target, whose rows run from the bottom up.
        var upsideDown = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(
            target.Texture,
            upsideDown,
            new Rectangle(picture.Min, picture.Size),
            default,
            0,
            Color.White
        );
    }

    /// <summary>
    /// Sizes must be whole numbers, as a fraction would never equal the texture's size and the
    /// target would be rebuilt on each call.
    /// </summary>
    private void DrawToTarget(Vector2 size)
    {
        if (target.Texture.Width != size.X || target.Texture.Height != size.Y)
        {
            Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Bars);
        batcher.Draw(list, new Bounds(Vector2.Zero, size));
        Raylib.EndTextureMode();
    }
}
