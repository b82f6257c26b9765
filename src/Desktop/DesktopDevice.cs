using System.ComponentModel;
using System.Diagnostics;

namespace Swarmwake.Desktop;

/// <summary>The clipboard and the browser of a desktop.</summary>
internal sealed class DesktopDevice : Device
{
    public override string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Only web addresses: the shell would run anything else that a settings file named.</summary>
    public override void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return;
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Info($"No browser could open {uri}: {exception.Message}");
        }
    }
}
