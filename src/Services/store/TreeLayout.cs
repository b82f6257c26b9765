namespace Swarmwake.Services;

/// <summary>
/// How the tree is cut into rows. The upper nodes are branches, which only group; each node right below a branch is a
/// record, stored and locked as one row. The cut decides speed, never what a read answers.
/// </summary>
public static class TreeLayout
{
    private const int ArenaRanks = 10;

    /// <summary>What a new database needs for the arena to open.</summary>
    public static IEnumerable<(string Path, string Json)> Seed =>
        Enumerable
            .Range(1, ArenaRanks)
            .Select(rank => ($"ArenaVer3/rankDatas/Rank{rank}/info", """{"lastRoom":0,"duration":24}"""))
            .Append(("ArenaVer3/activate", "true"));

    public static bool IsBranch(NodePath path) =>
        path.Keys
            is []
                or [_]
                or ["GeneralLeaderboard", _]
                or ["ArenaVer3", "playerDatas" or "rankDatas"]
                or ["ArenaVer3", "rankDatas", _]
                or ["ArenaVer3", "rankDatas", _, "rooms"];

    /// <summary>The record that holds a node; null for a branch.</summary>
    public static NodePath? RecordOf(NodePath path) =>
        Enumerable.Range(0, path.Depth + 1).Select(path.Prefix).FirstOrDefault(prefix => !IsBranch(prefix));

    /// <summary>The number by which a branch's records are indexed. Ordering by another one reads them all.</summary>
    public static string? IndexOf(NodePath branch) =>
        branch.Keys switch
        {
            ["Profile"] => "stageUnlocked",
            ["GeneralLeaderboard", "Endless"] => "values/killed",
            ["GeneralLeaderboard", _] => "values/score",
            _ => null,
        };
}
