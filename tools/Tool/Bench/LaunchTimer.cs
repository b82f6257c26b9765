using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Swarmwake.Tool.Bench;

/// <summary>
/// Starts the real program on a new data folder, as a first launch is, and reads from its log how long it took to show
/// the first frame of the start screen.
/// </summary>
internal static partial class LaunchTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The milliseconds of each launch.</summary>
    public static List<double> Time(int launches) => [.. Enumerable.Range(0, launches).Select(_ => Once())];

    private static double Once()
    {
        var folder = Directory.CreateTempSubdirectory("swarmwake-launch-").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, "Swarmwake.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            Match? shown = null;
            var log = Path.Combine(folder, "game.log");
            SpinWait.SpinUntil(
                () => (shown = FirstFrame().Match(File.Exists(log) ? Read(log) : "")).Success || process.HasExited,
                Patience
            );
            if (shown is not { Success: true })
                throw new InvalidOperationException(
                    $"The program never showed the start screen.\n{(process.HasExited ? errors.Result : "")}"
                );
            return double.Parse(shown.Groups["ms"].Value);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The game keeps the log open for writing.</summary>
    private static string Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [GeneratedRegex(@"Showed the first frame of GameStart (?<ms>\d+) ms after launch")]
    private static partial Regex FirstFrame();
}
