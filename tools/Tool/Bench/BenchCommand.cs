using System.CommandLine;
using System.Diagnostics;
using Swarmwake.Desktop;

namespace Swarmwake.Tool.Bench;

/// <summary>Times the real run scene under load, headless or in a window.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 30 * Time.FramesPerSecond;
    private const int Frames = 30 * Time.FramesPerSecond;

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { DefaultValueFactory = _ => 1000 };
        var window = new Option<bool>("--window") { Description = "Also draw each frame, as fast as it will go." };
        var menu = new Option<bool>("--menu") { Description = "Scrolls the whole stage map instead of running." };
        var command = new Command("bench", "Measures a frame of a crowded run, or of the scrolling menu.")
        {
            enemies,
            window,
            menu,
        };
        command.SetAction(parsed => Run(parsed.GetValue(enemies), parsed.GetValue(window), parsed.GetValue(menu)));
        return command;
    }

    private static int Run(int enemies, bool windowed, bool menu)
    {
        using var window = windowed ? new GameWindow(height: 960) : null;
        using var game = menu ? MapScroller.Open() : Crowd.Start(enemies).Game;
        game.Step(WarmUpFrames);
        window?.Show();

        var times = new double[Frames];
        var (physics, drawCalls) = (TimeSpan.Zero, 0);
        var (bytes, fullCollections, kills) = (
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(2),
            GamePlay_Data.CountEnemiesKilled
        );
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Step();
            window?.Show();
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            physics += World.LastPhysicsTime;
            drawCalls = Math.Max(drawCalls, window?.DrawCalls ?? 0);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Array.Sort(times);
        var report = new Dictionary<string, double>
        {
            ["enemies"] = menu ? 0 : enemies,
            ["kills"] = GamePlay_Data.CountEnemiesKilled - kills,
            ["meanMs"] = Math.Round(times.Average(), 3),
            ["p99Ms"] = Math.Round(times[Frames * 99 / 100], 3),
            ["physicsMs"] = Math.Round(physics.TotalMilliseconds / Frames, 3),
            ["bytesPerFrame"] = bytes / Frames,
            ["gen2"] = GC.CollectionCount(2) - fullCollections,
        };
        if (windowed)
        {
            report["fps"] = Math.Round(1000 / times.Average());
            report["drawCalls"] = drawCalls;
            report["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        }
        return Report.Finish(report, Report.WithMissingContent([]));
    }
}
