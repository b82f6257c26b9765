using System.CommandLine;

namespace Swarmwake.Tool.Bench;

/// <summary>Plays many runs in one process, with a visit to the menu after each, to see whether anything is left behind.</summary>
internal static class SoakCommand
{
    private const float SecondsEach = 90;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 20 };
        var command = new Command("soak", "Measures the growth of the live heap over many runs.") { runs };
        command.SetAction(parsed => Run(parsed.GetValue(runs)));
        return command;
    }

    private static int Run(int runs)
    {
        using var game = TestMenu.Open(stage: 3);

        // The first runs load content and fill the engine's reusable lists, which is not growth.
        var heap = Enumerable.Range(0, runs + 3).Select(_ => HeapAfterRun(game)).Skip(2).ToList();

        var report = new
        {
            runs,
            firstMb = Math.Round(heap[0] / 1e6, 2),
            lastMb = Math.Round(heap[^1] / 1e6, 2),
            growthPercent = Math.Round(100.0 * (heap[^1] - heap[0]) / heap[0], 1),
        };
        return Report.Finish(report, Report.WithMissingContent([]));
    }

    private static long HeapAfterRun(TestGame game)
    {
        GameSetup.PrepareSideMode(GameMode.normal, stage: 2);
        new Pilot(game.Load(GamePlayScene.Name)).Play(SecondsEach);
        game.Load("GameMenu").Advance(1);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
