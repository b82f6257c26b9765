/*
 * Finds the checkout by climbing from the tool's own folder until one holds Swarmwake.slnx,
 * remembers it after the first call, and throws if the top is reached without it.
 */
namespace Swarmwake.Tool;

/// <summary>The checkout that this tool was built in.</summary>
internal static class Repository
{
    public static string Root => field ??= Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Swarmwake.slnx"))
            ? folder.FullName
            : Above(folder.Parent ?? throw new DirectoryNotFoundException("The tool must run from its checkout."));
}
