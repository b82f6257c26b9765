using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Swarmwake.Desktop;

/// <summary>Steps the game sixty times a second against the wall clock, and shows it whenever it has moved on.</summary>
public sealed class GameLoop(GameWindow window, Speaker? speaker = null)
{
    /// <summary>After a longer stall the lost time is dropped instead of being played at high speed.</summary>
    private const double MostCatchUpSeconds = 0.25;

    private static readonly DateTime Launched = Process.GetCurrentProcess().StartTime;

    private readonly InputReader input = new(window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextStep;
    private double countingSince;
    private int framesShown;
    private Scene? shown;

    /// <summary>Plays until the window is closed, the game quits or the process is asked to end.</summary>
    /// <exception cref="StartupException">A content file that the game has come to need is missing or malformed.</exception>
    public void Run()
    {
        var device = Device.Current;
        void Quit(PosixSignalContext signal) => signal.Cancel = device.WantsToQuit = true;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

        // Content loads on first use, inside hooks that swallow exceptions; playing on would show a half-built scene.
        StartupException? fatal = null;
        void Inspect(Exception exception) => fatal ??= exception.GetBaseException() as StartupException;
        Log.Caught += Inspect;
        while (!device.WantsToQuit && fatal is null)
            RunFrame();
        Log.Caught -= Inspect;
        if (fatal is not null)
            throw fatal;
    }

    /// <summary>Waits for the next step, takes all that are due and draws once.</summary>
    public void RunFrame()
    {
        // The window only keeps the latest state of a button, so it is read all the while we wait.
        while (clock.Elapsed.TotalSeconds < nextStep)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
            input.Read();
        }

        var now = clock.Elapsed.TotalSeconds;
        for (nextStep = Math.Max(nextStep, now - MostCatchUpSeconds); nextStep <= now; nextStep += Time.RealDelta)
            World.Step();
        speaker?.Follow();

        // Showing a frame also polls.
        window.Show();
        input.Read();
        CountFrame(now);
        if (Scene.Current != shown)
            NoteFirstFrame(shown = Scene.Current);
    }

    /// <summary>A launch or a scene change is only over once the player sees the new scene, so that is when it is timed.</summary>
    private static void NoteFirstFrame(Scene? scene)
    {
        var sinceLaunch = DateTime.Now - Launched;
        Log.Info($"Showed the first frame of {scene?.Name} {sinceLaunch.TotalMilliseconds:0} ms after launch");
    }

    // The window library's own count is only right for a caller that asks in every frame.
    private void CountFrame(double now)
    {
        framesShown++;
        if (now - countingSince < 1)
            return;
        Device.Current.FramesPerSecond = (int)Math.Round(framesShown / (now - countingSince));
        (framesShown, countingSince) = (0, now);
    }
}
