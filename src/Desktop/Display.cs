using System.Runtime.InteropServices;

namespace Swarmwake.Desktop;

/// <summary>Finds out whether a window can be opened at all, because the window library crashes when it cannot.</summary>
public static partial class Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>The connection is left open, as a virtual screen resets itself when its last client leaves.</summary>
    public static bool IsAvailable() =>
        !OperatingSystem.IsLinux() || (NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(0) != 0);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
