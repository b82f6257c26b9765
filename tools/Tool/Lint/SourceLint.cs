/*
 * Scans the C# sources under src/Game for string literals that name sprites, sounds, boards or
 * popups, and reports those that the loaded content lacks. Problems pairs each kind with a regex
 * and an existence test, then runs the pairs over one file after another through NamesIn. It is an
 * iterator, so files are read only while the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Swarmwake.Tool.Lint;

/// <summary>Checks the names that the game's code spells out, since many are only asked for in rare moments of play.</summary>
internal static class SourceLint
{
    public static IEnumerable<string> Problems(Census census)
    {
        // A name such as "a/b" yields the folder "a", and a literal counts as a sprite only if it
        // starts with such a folder.
        var artFolders = Atlas.Names.Where(name => name.Contains('/')).Select(name => name.Split('/')[0]).Distinct();
        (string Kind, string Pattern, Func<string, bool> Exists)[] rules =
        [
            (
                "sprite",
                $"""(?<!\$)"((?:{string.Join('|', artFolders)})/[\w/@]*\w)"(?! \+)""",
                name => Atlas.Find(name) is not null
            ),
            (
                "sound",
                """(?:Play(?:Sound|Music)Static|new Sounder|AnimationSounder\.EventFor)\(\s*"([^"]+)"[,)]""",
                name => AudioClip.All.Any(clip => clip.Name == name)
            ),
            (
                "board or popup",
                """(?:Open\w*Boar\w*|CloseBoard|OpenPopup<\w+>)\(\s*"([^"]+)"[,)]""",
                census.EntityNames.Contains
            ),
        ];

        var folder = Path.Combine(Repository.Root, "src", "Game");
        foreach (var file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            foreach (var (kind, pattern, exists) in rules)
            foreach (var name in NamesIn(source, pattern).Where(name => !exists(name)))
                yield return $"{Path.GetRelativePath(Repository.Root, file)}: there is no {kind} \"{name}\"";
        }
    }

    /// <summary>
    /// Every pattern must keep the name in its first capturing group, so further groups have to be
    /// non-capturing.
    /// </summary>
    private static IEnumerable<string> NamesIn(string source, string pattern) =>
        Regex.Matches(source, pattern).Select(match => match.Groups[1].Value);
}
