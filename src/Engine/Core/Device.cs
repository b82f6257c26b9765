using System.Globalization;

namespace Swarmwake.Engine;

/// <summary>
/// What the game may ask of the machine it runs on. This base is the headless one, which only remembers what was
/// asked; the desktop overrides it.
/// </summary>
public class Device
{
    static Device() => Statics.OnReset(() => Current = new Device());

    public static Device Current { get; set; } = new();

    /// <summary>Where saves, settings, caches and logs live. Empty when nothing is kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The player's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The share of the window's pixels, in each direction, that the game is drawn at.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Frames shown in the last second.</summary>
    public int FramesPerSecond { get; set; } = Time.FramesPerSecond;

    public virtual string Clipboard { get; set; } = "";

    public bool WantsToQuit { get; set; }

    /// <summary>Shows a web page in the player's browser.</summary>
    public virtual void OpenAddress(string address) { }

    /// <summary>A desktop has no motor, so this does nothing there.</summary>
    public virtual void Vibrate(ReadOnlySpan<long> patternMilliseconds, int repeatFrom = -1) { }

    public virtual void CancelVibration() { }

    /// <summary>A desktop has no run-time permissions, so all count as granted.</summary>
    public virtual bool HasPermission(string permission) => true;

    public virtual void RequestPermission(string permission) { }
}
