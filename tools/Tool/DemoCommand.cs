/*
 * Wires a command that opens the first demo scene, runs the game loop on a window and a speaker,
 * and reports the game's errors once that loop returns.
 */
using System.CommandLine;
using Swarmwake.Desktop;

namespace Swarmwake.Tool;

/// <summary>Opens the demo scenes in a window.</summary>
internal static class DemoCommand
{
    public static Command Create()
    {
        var command = new Command("demo", "Opens the lighting, driving and shock-wave playgrounds.");
        command.SetAction(_ =>
        {
            using var game = Open();
            using var window = new GameWindow();
            using var speaker = new Speaker();
            new GameLoop(window, speaker).Run();
            return Report.Finish(new { errors = game.Errors.Count }, game.Errors);
        });
        return command;
    }

    public static TestGame Open()
    {
        var game = new TestGame();
        // Registered before the load below, which asks for the first of these scenes by name.
        Scene.Register(DemoScenes.All);
        return game.Load(DemoScenes.All[0].Name).Step();
    }
}
