using System.Text.Json.Nodes;
using static Swarmwake.Server.RecordFields;

namespace Swarmwake.Server;

/// <summary>
/// A row of the endless board as the game writes it: the run's kills and time, or a score that the sign-in reports, and
/// the player's name beside them. Anyone may download the top 500, so a row holds that and nothing more.
/// </summary>
internal static class EndlessRows
{
    private static readonly string[] RowKeys = ["values", "profile"];
    private static readonly string[] ValueKeys = ["killed", "timePlayed", "score"];
    private static readonly string[] ProfileKeys = ["id", "playerName", "loggin"];

    /// <summary>Refuses a row that the game would not write. Null, which removes the row, passes.</summary>
    /// <param name="owner">The player whose row it is, whom its profile names if it names anyone.</param>
    /// <exception cref="DatabaseException">The row is not in the shape the game writes.</exception>
    public static void Check(JsonNode? row, string owner)
    {
        var valid =
            row is null
            || (
                row is JsonObject fields
                && OnlyKeys(fields, RowKeys)
                && fields["values"] is null or JsonObject
                && fields["profile"] is null or JsonObject
                && (fields["values"] is not JsonObject values || IsRun(values))
                && (fields["profile"] is not JsonObject profile || IsProfile(profile, owner))
            );
        if (!valid)
            throw DatabaseException.Invalid(
                "An endless row is {\"values\": {\"killed\", \"timePlayed\", \"score\"}, \"profile\": {\"id\", \"playerName\", "
                    + $"\"loggin\"}}}}, with the owner's id and a name of at most {LongestName} characters, all of them seen."
            );
    }

    private static bool IsRun(JsonObject values) =>
        OnlyKeys(values, ValueKeys)
        && IsWhole(values["killed"])
        && IsDuration(values["timePlayed"])
        && IsLong(values["score"]);

    private static bool IsProfile(JsonObject profile, string owner) =>
        OnlyKeys(profile, ProfileKeys)
        && (profile["id"] is null || JsonTree.String(profile["id"]) == owner)
        && IsName(profile["playerName"])
        && IsBoolean(profile["loggin"]);
}
