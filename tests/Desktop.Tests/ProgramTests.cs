/*
 * Runs the program as a separate process and judges it from outside, by exit code, error output,
 * log and data folder. One test gives it launches that must fail; the other plays briefly on a
 * virtual screen, asks the program to end, and reopens its folder in-process to check the save.
 */
namespace Swarmwake.Desktop.Tests;

/// <summary>The real program in a real window, driven by real mouse events.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("swarmwake-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("no display", "no display")]
    [InlineData("folder", "cannot be written")]
    [InlineData("settings", "settings.json")]
    public void What_stops_the_launch_is_said_in_one_plain_line(string fault, string expected)
    {
        var settings = Path.Combine(folder, "settings.json");
        // The broken file serves two cases: "settings" has it read from the data folder, while
        // "folder" passes the file itself as the data folder.
        if (fault != "no display")
            File.WriteAllText(settings, "{ not json");

        // The display is missing in all cases, so the other two also show that their fault is
        // reported ahead of it.
        using var program = new RunningProgram(fault == "folder" ? settings : folder, display: "");
        var (code, message) = program.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(expected, Assert.Single(message.Split('\n')));
    }

    [Fact]
    public void The_real_window_is_played_with_mouse_and_keys_and_keeps_its_save()
    {
        Vector2 startButton;
        using (new TestGame().Load("GameStart").Advance(2))
            startButton = UiProbe.PointOn(UiProbe.FindClickable("Start")!)!.Value;
        using var screen = new VirtualScreen();
        using var program = new RunningProgram(folder, screen.Display);
        program.WaitForLog("Loaded GameStart");

        // Wide, so that the click must allow for the bars.
        screen.Resize(1000, 640);
        program.ClickUntil(screen, startButton, "Loaded GamePlay");
        screen.Drag(new Vector2(0, -400), new Vector2(200, -300));
        screen.Press("w");

        // Quit sends the default signal of kill, so a code of 0 means that the program handled it
        // and ended in its own way.
        Assert.Equal(0, program.Quit());
        Assert.DoesNotContain(" error ", program.Log);
        using var reopened = new TestGame(dataFolder: folder);
        Assert.Equal(1, GameDatas.FirstOpen);
    }
}
