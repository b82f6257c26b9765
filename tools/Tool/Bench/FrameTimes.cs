using System.Diagnostics;
using Swarmwake.Desktop;

namespace Swarmwake.Tool.Bench;

/// <summary>Times frames one by one: a step of the game and, with a window, the drawing of it.</summary>
internal sealed class FrameTimes(TestGame game, GameWindow? window)
{
    private readonly List<double> milliseconds = [];
    private TimeSpan physics;
    private long bytes;
    private int drawCalls;
    private int fullCollections = GC.CollectionCount(2);

    public int Count => milliseconds.Count;

    /// <summary>A frame that is not measured, such as one of a board that holds the run.</summary>
    public void Skip()
    {
        game.Step();
        window?.Show();
    }

    public void Time()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        game.Step();
        window?.Show();
        var elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed);
        physics += World.LastPhysicsTime;
        drawCalls = Math.Max(drawCalls, window?.DrawCalls ?? 0);
    }

    /// <summary>
    /// Settles the heap and forgets the full collections so far, such as those of loading. Without the settling, a
    /// background collection that the lead-in's garbage has made due (the late stage plays 540 s before its timing) lands
    /// in the first frames timed and is counted against them.
    /// </summary>
    public void StartCounting()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        fullCollections = GC.CollectionCount(2);
    }

    public void AddTo(Dictionary<string, double> report)
    {
        var sorted = milliseconds.Order().ToList();
        report["meanMs"] = Math.Round(sorted.Average(), 3);
        report["p99Ms"] = Math.Round(sorted[sorted.Count * 99 / 100], 3);
        report["physicsMs"] = Math.Round(physics.TotalMilliseconds / Count, 3);
        report["bytesPerFrame"] = bytes / Count;
        report["gen2"] = GC.CollectionCount(2) - fullCollections;
        if (window is null)
            return;
        report["fps"] = Math.Round(1000 / sorted.Average());
        report["drawCalls"] = drawCalls;
        report["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }
}
