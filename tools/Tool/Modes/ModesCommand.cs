using System.CommandLine;

namespace Swarmwake.Tool.Modes;

/// <summary>
/// Lists the declared modes, one "mode:stage" a line, each with the stage that its runs are played on, so that a
/// script plays every mode without keeping a list of its own.
/// </summary>
internal static class ModesCommand
{
    public static Command Create()
    {
        var command = new Command("modes", "Lists every declared mode with the stage that its runs are played on.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var game = new TestGame { FailsOnError = false };
        var modes = Registry<ModeDefinition>.All.Select(mode => $"{mode.Mode}:{mode.LaunchStage}").ToList();
        modes.ForEach(Console.WriteLine);
        return Report.Finish(new { modes = modes.Count }, game.Errors);
    }
}
