using System.Diagnostics;

namespace Swarmwake.Desktop.Tests;

/// <summary>The real program in a process of its own. SWARMWAKE_PROGRAM names a published one to try instead.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errorOutput;
    private readonly string dataFolder;

    /// <param name="stopAfterSaveStep">Has the program die once a save has done this step.</param>
    public RunningProgram(string dataFolder, string display, SaveStep? stopAfterSaveStep = null)
    {
        this.dataFolder = dataFolder;
        var start = Environment.GetEnvironmentVariable("SWARMWAKE_PROGRAM") is { } published
            ? new ProcessStartInfo(published, ["--data-dir", dataFolder])
            : new ProcessStartInfo(
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, "Swarmwake.dll"), "--data-dir", dataFolder]
            );
        (start.RedirectStandardError, start.WorkingDirectory, start.Environment["DISPLAY"]) = (
            true,
            Path.GetTempPath(),
            display
        );
        if (stopAfterSaveStep is { } step)
            start.Environment["SWARMWAKE_STOP_AFTER_SAVE_STEP"] = $"{step}";
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public string Log =>
        Path.Combine(dataFolder, "game.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void WaitForLog(string text)
    {
        SpinWait.SpinUntil(() => Log.Contains(text) || process.HasExited, Patience);
        Assert.True(
            Log.Contains(text),
            $"\"{text}\" never came.\n{Log}\n{(process.HasExited ? errorOutput.Result : "")}"
        );
    }

    /// <summary>Clicks a point of the start screen until it has its effect, as the opening door swallows early clicks.</summary>
    public void ClickUntil(VirtualScreen screen, Vector2 point, string logged)
    {
        WaitForLog("Loaded GameStart");
        for (var tries = 0; tries < 30 && !SpinWait.SpinUntil(() => Log.Contains(logged), 1200); tries++)
            screen.Click(point);
        WaitForLog(logged);
    }

    public bool HasExited => process.HasExited;

    public (int Code, string ErrorOutput) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errorOutput.Result.Trim());
    }

    /// <summary>Asks it to end, as a desktop does when the player logs out.</summary>
    public int Quit()
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return WaitForExit().Code;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
