using System.Runtime.CompilerServices;
using Swarmwake.Game;

namespace Swarmwake.Harness;

/// <summary>
/// The real game, headless and unthrottled, on a given seed and clock and in a data folder of its own. Any logged
/// error fails the step that caused it. The game's state is static, so there is one at a time.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>Noon, so that a test only crosses midnight when it means to.</summary>
    public static readonly DateTime DefaultNow = new(2030, 5, 15, 12, 0, 0, DateTimeKind.Local);

    private readonly int seed;
    private readonly bool ownsFolder;
    private readonly List<string> errors = [];

    /// <summary>Launches the game with a new save. Set saved values, then load a scene.</summary>
    public TestGame(int seed = 1, string? dataFolder = null)
    {
        this.seed = seed;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("swarmwake-").FullName;
        Current?.Dispose();
        Current = this;
        Log.ErrorWritten += errors.Add;
        Launch(DefaultNow);
    }

    public static TestGame? Current { get; private set; }

    /// <summary>Runs after every launch and before any scene, so that a tool can choose the language.</summary>
    public static Action? AfterLaunch { get; set; }

    public string DataFolder { get; }

    /// <summary>When false, errors only pile up in <see cref="Errors"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Ends the game and launches it again on the same save, as a player would.</summary>
    public TestGame Restart()
    {
        Launch(Clock.Now);
        return this;
    }

    public TestGame Load(string sceneName)
    {
        Scene.Load(sceneName);
        return Step();
    }

    /// <summary>Loads a scene built for the occasion.</summary>
    public TestGame Load(Action<SceneBuilder> build)
    {
        Scene.LoadNow(new Scene("Test", build));
        return Step();
    }

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            FailOnErrors();
        }
        return this;
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public TestGame Advance(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if it has not within so many seconds of real time.</summary>
    public TestGame AdvanceUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            Step();
        }
        return this;
    }

    /// <summary>Presses and releases the pointer at a screen point within one frame, as a quick click does.</summary>
    public TestGame Tap(Vector2 point)
    {
        Input.ReportPress(point);
        Input.ReportRelease(point);
        return Step(2);
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        UiProbe.Drag(from, to, frames);
        FailOnErrors();
        return this;
    }

    public TestGame Press(Key key)
    {
        Input.ReportKey(key, down: true);
        Input.ReportKey(key, down: false);
        return Step(2);
    }

    public void Dispose()
    {
        if (Current != this)
            return;
        Current = null;
        Statics.Reset();
        Log.ErrorWritten -= errors.Add;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    private void Launch(DateTime now)
    {
        Statics.Reset();
        Rng.Seed(seed);
        Clock.Set(now);
        Device.Current = new Device { DataFolder = DataFolder };
        Preferences.Open(DataFolder);
        GameApp.Launch();
        // Most tests skip the first scene, but should see the remote values that a player would.
        for (var fetch = Game.Core.ConfigLoader.IEFetch(); fetch.MoveNext(); ) { }
        AfterLaunch?.Invoke();
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0 || !FailsOnError)
            return;
        var message = string.Join("\n", errors.Distinct().Take(3));
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{message}");
    }
}
