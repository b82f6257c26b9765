using System.CommandLine;
using Swarmwake.Desktop;

namespace Swarmwake.Tool.Bench;

/// <summary>Times the real run scene under load, headless or in a window, and the launch of the real program.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 30 * Time.FramesPerSecond;
    private const int Frames = 30 * Time.FramesPerSecond;
    private const int Launches = 5;

    private static readonly Option<int> Enemies = new("--enemies") { DefaultValueFactory = _ => 1000 };
    private static readonly Option<bool> Window = new("--window")
    {
        Description = "Also draw each frame, as fast as it will go.",
    };
    private static readonly Option<bool> Menu = new("--menu")
    {
        Description = "Scrolls the whole stage map instead of running.",
    };
    private static readonly Option<int?> Stage = new("--stage")
    {
        Description =
            "Plays this stage as it comes, with its waves, bosses, vehicles and side spawners, instead of a held crowd.",
    };
    private static readonly Option<float> From = new("--from")
    {
        Description = "With --stage: the seconds of the run played headless before the timing starts.",
        DefaultValueFactory = _ => 540,
    };
    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "With --stage: the seconds of the run that are timed, unless the stage ends first.",
        DefaultValueFactory = _ => 240,
    };
    private static readonly Option<bool> Launch = new("--launch")
    {
        Description = "Starts the real program on a new data folder until the start screen shows, five times.",
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measures a frame of a crowded run, of a stage or of the scrolling menu.")
        {
            Enemies,
            Window,
            Menu,
            Stage,
            From,
            Seconds,
            Launch,
        };
        command.SetAction(parsed =>
            parsed.GetValue(Launch) ? TimeLaunches()
            : parsed.GetValue(Stage) is { } stage
                ? RunStage(stage, parsed.GetValue(From), parsed.GetValue(Seconds), parsed.GetValue(Window))
            : Run(parsed.GetValue(Enemies), parsed.GetValue(Window), parsed.GetValue(Menu))
        );
        return command;
    }

    private static int Run(int enemies, bool windowed, bool menu)
    {
        using var window = windowed ? new GameWindow(height: 960) : null;
        using var game = menu ? MapScroller.Open() : Crowd.Start(enemies).Game;
        game.Step(WarmUpFrames);
        window?.Show();

        var frames = new FrameTimes(game, window);
        var kills = GamePlay_Data.CountEnemiesKilled;
        frames.StartCounting();
        for (var frame = 0; frame < Frames; frame++)
            frames.Time();

        var report = new Dictionary<string, double>
        {
            ["enemies"] = menu ? 0 : enemies,
            ["kills"] = GamePlay_Data.CountEnemiesKilled - kills,
        };
        frames.AddTo(report);
        return Report.Finish(report, Report.WithMissingContent([]));
    }

    /// <summary>Frames that a board holds are stepped but not timed; the run's seconds are those of the game's clock.</summary>
    private static int RunStage(int stage, float from, float seconds, bool windowed)
    {
        using var window = windowed ? new GameWindow(height: 960) : null;
        var (game, run) = StageRun.Start(stage);
        using var _ = game;
        while (Time.Now < from && !StageRun.HasEnded)
        {
            run.Steer();
            StepOrAnswer(game);
        }
        window?.Show();

        var frames = new FrameTimes(game, window);
        var (kills, enemies, mostEnemies, bossFrames, mostVehicles) = (GamePlay_Data.CountEnemiesKilled, 0L, 0, 0, 0);
        var (hits, falls, revives, end) = (run.Hits, run.Falls, StageRun.Revives, Time.Now + seconds);
        frames.StartCounting();
        while (Time.Now < end && !StageRun.HasEnded)
        {
            if (!StageRun.IsMoving)
            {
                StepOrAnswer(game);
                continue;
            }
            run.Steer();
            frames.Time();
            var live = GamePlay_SpawnEnemies.Instance.enemiesActivate;
            (enemies, mostEnemies) = (enemies + live.Count, Math.Max(mostEnemies, live.Count));
            bossFrames += live.Exists(enemy => enemy.Layer == Layers.Boss) ? 1 : 0;
            mostVehicles = Math.Max(mostVehicles, VehicleSpawner.Instance.vehicles.Count);
        }
        if (frames.Count == 0)
            return Report.Finish(
                new
                {
                    stage,
                    lost = StageRun.IsLost,
                    heroFalls = run.Falls,
                },
                [$"The stage was over at {Time.Now:0} s, before anything was timed."]
            );

        var report = new Dictionary<string, double>
        {
            ["stage"] = stage,
            ["fromSeconds"] = from,
            ["timedSeconds"] = Math.Round((double)frames.Count / Time.FramesPerSecond, 1),
            ["wave"] = GamePlay_SpawnEnemies.Instance.wave,
            ["ended"] = StageRun.HasEnded ? 1 : 0,
            ["enemiesMean"] = Math.Round((double)enemies / frames.Count),
            ["enemiesMost"] = mostEnemies,
            ["bossSeconds"] = Math.Round((double)bossFrames / Time.FramesPerSecond, 1),
            ["vehiclesMost"] = mostVehicles,
            ["heroHits"] = run.Hits - hits,
            ["heroFalls"] = run.Falls - falls,
            ["heroRevives"] = StageRun.Revives - revives,
            ["lost"] = StageRun.IsLost ? 1 : 0,
            ["kills"] = GamePlay_Data.CountEnemiesKilled - kills,
        };
        frames.AddTo(report);
        return Report.Finish(report, Report.WithMissingContent(game.Errors));
    }

    private static void StepOrAnswer(TestGame game)
    {
        if (StageRun.IsMoving)
            game.Step();
        else if (!StageRun.TryAnswer(game))
            throw new InvalidOperationException(
                $"The run is held at {Time.Now:0} s, showing: {string.Join(" | ", UiProbe.Texts())}"
            );
    }

    private static int TimeLaunches()
    {
        var times = LaunchTimer.Time(Launches);
        var report = new
        {
            launches = times.Count,
            launchMs = times.Order().ElementAt(times.Count / 2),
            launchFastestMs = times.Min(),
            launchSlowestMs = times.Max(),
        };
        return Report.Finish(report, []);
    }
}
