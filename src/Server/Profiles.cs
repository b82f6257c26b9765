using System.Text.Json.Nodes;
using static Swarmwake.Server.RecordFields;

namespace Swarmwake.Server;

/// <summary>
/// A player's public profile as the game writes it: name, level, country, progress, currencies and the heroes and drones
/// owned with their levels. Anyone may download the top 500 of the stage board, so a profile holds that and nothing more.
/// </summary>
internal static class Profiles
{
    /// <summary>
    /// The most heroes, and the most drones, that a profile lists: the game has nine of one and ten of the other, and a
    /// later build that adds some still posts.
    /// </summary>
    public const int MostOwned = 16;

    private static readonly string[] Numbers =
    [
        "level",
        "national",
        "stageUnlocked",
        "starCollected",
        "goldCollected",
        "gemCollected",
    ];
    private static readonly string[] Owned = ["heroes", "drone"];
    private static readonly string[] ProfileKeys = ["playerName", "id", "expRatio", .. Numbers, .. Owned];
    private static readonly string[] PairKeys = ["Item1", "Item2"];

    /// <summary>Refuses a profile that the game would not write. Null, which removes the profile, passes.</summary>
    /// <param name="owner">The player whose profile it is, whom it names if it names anyone.</param>
    /// <exception cref="DatabaseException">The profile is not in the shape the game writes.</exception>
    public static void Check(JsonNode? profile, string owner)
    {
        var valid =
            profile is null
            || (
                profile is JsonObject fields
                && OnlyKeys(fields, ProfileKeys)
                && (fields["id"] is null || JsonTree.String(fields["id"]) == owner)
                && IsName(fields["playerName"])
                && IsFloat(fields["expRatio"])
                && Numbers.All(key => IsWhole(fields[key]))
                && Owned.All(key => IsPairs(fields[key]))
            );
        if (!valid)
            throw DatabaseException.Invalid(
                $"A profile holds {string.Join(", ", ProfileKeys)} and only those: the owner's \"id\", a name of at most "
                    + $"{LongestName} characters, all of them seen, whole numbers, an \"expRatio\" of 32 bits, and at most {MostOwned} "
                    + "heroes and drones, each {\"Item1\", \"Item2\"}."
            );
    }

    /// <summary>Whether the node is absent or a list of (number, level) pairs, no longer than the game's.</summary>
    private static bool IsPairs(JsonNode? node) =>
        node is null
        || (
            node is JsonArray pairs
            && pairs.Count <= MostOwned
            && pairs.All(pair =>
                pair is JsonObject fields
                && OnlyKeys(fields, PairKeys)
                && IsWhole(fields["Item1"])
                && IsWhole(fields["Item2"])
            )
        );
}
