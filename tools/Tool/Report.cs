using System.Text.Json;

namespace Swarmwake.Tool;

/// <summary>How every command ends.</summary>
internal static class Report
{
    /// <summary>Lists the problems, prints the report as one line of JSON and gives the exit code.</summary>
    public static int Finish(object report, IReadOnlyCollection<string> problems)
    {
        foreach (var problem in problems.Distinct())
            Console.Error.WriteLine(problem);
        Console.WriteLine(JsonSerializer.Serialize(report));
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The errors, and with them whatever content was asked for in vain.</summary>
    public static List<string> WithMissingContent(IEnumerable<string> errors) =>
        [.. errors, .. MissingContent.Names.Select(name => $"Missing {name}")];
}
