namespace Swarmwake.Engine.Storage;

/// <summary>
/// Pictures, clips and sounds that were asked for and do not exist. The game plays on without them; the developer
/// tools fail on any.
/// </summary>
public static class MissingContent
{
    private static readonly SortedSet<string> names = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Names => names;

    public static void Report(string kind, string name) => names.Add($"{kind} \"{name}\"");
}
