namespace Swarmwake.Tool.Shots;

/// <summary>The playgrounds for lighting and the camera.</summary>
internal static class DemoShots
{
    public static IEnumerable<Shot> All() =>
        DemoScenes
            .All.Skip(1)
            .Select(demo => new Shot($"demo/{demo.Name}", () => DemoCommand.Open().Click(demo.Name).Advance(1.2f)));
}
