/*
 * Gives a test its own X server, so that no desktop is needed, and drives it with xdotool. Every
 * action goes through Run, which starts one xdotool process on this display and fails the test if
 * it reports an error. Callers give points in the game's units from the middle of the window, with
 * y upwards, and MoveTo turns them into pixels.
 */
using System.Diagnostics;

namespace Swarmwake.Desktop.Tests;

/// <summary>An X server of its own, with a real mouse and keyboard driven by xdotool.</summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display number and prints it to its output.
    /// </summary>
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -noreset") { RedirectStandardOutput = true }
    )!;

    /// <summary>
    /// Blocks until the server has printed its number, and keeps the result, as the line can be
    /// read only once.
    /// </summary>
    public string Display => field ??= ":" + server.StandardOutput.ReadLine();

    private string Window => Run("search --sync --onlyvisible --name Swarmwake").Trim();

    /// <summary>Holds the button long enough for the slowest frame to see it.</summary>
    public void Click(Vector2 screenPoint) => Run($"{MoveTo(screenPoint)} sleep 0.1 mousedown 1 sleep 0.3 mouseup 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Run($"{MoveTo(from)} sleep 0.1 mousedown 1 sleep 0.3 {MoveTo(to)} sleep 0.5 mouseup 1");

    public void Press(string key) => Run($"windowfocus {Window} keydown {key} sleep 0.3 keyup {key}");

    public void Resize(int width, int height) =>
        Run($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height} sleep 0.3");

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private string MoveTo(Vector2 screenPoint)
    {
        // The output has lines such as WIDTH=1000; split at both signs, each value follows its
        // name.
        var geometry = Run($"getwindowgeometry --shell {Window}").Split('\n', '=');
        float Value(string name) => int.Parse(geometry[Array.IndexOf(geometry, name) + 1]);
        // The smaller ratio fits the whole picture into the window and leaves bars on the other
        // sides. In a window of 1000 by 640 at scale s, the point (0, -400) becomes x 500 and y
        // 320 + 400s.
        var size = new Vector2(Value("WIDTH"), Value("HEIGHT"));
        var pixel =
            size / 2 + screenPoint * new Vector2(1, -1) * MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return $"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y}";
    }

    private string Run(string commands)
    {
        // The timeout ends a --sync that waits for a window that never comes; its exit code then
        // fails the assertion below.
        var start = new ProcessStartInfo("timeout", $"60 xdotool {commands}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var xdotool = Process.Start(start)!;
        // Read before the wait, since xdotool could block on a full pipe and never exit.
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return output;
    }
}
