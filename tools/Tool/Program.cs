/*
 * Gathers the developer commands under one root, parses the arguments, runs the chosen command and
 * returns its exit code; a new command can be called only once its Create is listed here.
 */
using System.CommandLine;
using Swarmwake.Tool;
using Swarmwake.Tool.Bench;
using Swarmwake.Tool.Lint;
using Swarmwake.Tool.Modes;
using Swarmwake.Tool.Play;
using Swarmwake.Tool.Shots;
using Swarmwake.Tool.Walls;

return new RootCommand("Developer commands. Each ends with its report as one line of JSON.")
{
    LintCommand.Create(),
    SoakCommand.Create(),
    CirclesCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
    CampaignCommand.Create(),
    DemoCommand.Create(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
    WallsCommand.Create(),
    ModesCommand.Create(),
}
    .Parse(args)
    .Invoke();
