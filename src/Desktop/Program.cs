using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Swarmwake.Game;

namespace Swarmwake.Desktop;

/// <summary>Opens the save, the window and the speaker, and plays until the player leaves.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var command = new RootCommand("Swarmwake") { dataDir };
        command.SetAction(parsed => Play(Path.GetFullPath(parsed.GetRequiredValue(dataDir))));
        return command.Parse(args).Invoke();
    }

    private static int Play(string dataFolder)
    {
        LogFile? log = null;
        try
        {
            StopAfterSaveStep(Environment.GetEnvironmentVariable("SWARMWAKE_STOP_AFTER_SAVE_STEP"));
            Preferences.Open(dataFolder);
            log = new LogFile(dataFolder);
            Device.Current = new DesktopDevice { DataFolder = dataFolder, Culture = CultureInfo.CurrentCulture };
            CodeWarmUp.Start();
            GameApp.Launch();
            GameApp.PreloadContent();
            GameApp.ShowFirstScene();

            using var window = new GameWindow();
            using var speaker = new Speaker();
            new GameLoop(window, speaker).Run();
            return 0;
        }
        catch (Exception exception) when (exception.GetBaseException() is StartupException problem)
        {
            Console.Error.WriteLine($"Swarmwake cannot start. {problem.Message}");
            return 1;
        }
        finally
        {
            // The log closes last, so that it can still tell of a final save that failed.
            Preferences.Close();
            GameApp.Exit();
            log?.Dispose();
        }
    }

    /// <summary>
    /// For trials of the save: the program dies the moment a write has done the named step, as it would in a power cut,
    /// with nothing flushed or tidied.
    /// </summary>
    private static void StopAfterSaveStep(string? step)
    {
        if (Enum.TryParse<SaveStep>(step, out var last))
            Preferences.AfterSaveStep = done =>
            {
                if (done == last)
                    Process.GetCurrentProcess().Kill();
            };
    }

    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Swarmwake"
        );
}
