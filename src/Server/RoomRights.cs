using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>
/// What one player may write in an arena room. The players run the league themselves; these checks keep a room within
/// its size, and its close-out on time and single, however their requests overlap.
/// </summary>
internal sealed class RoomRights(JsonNode? rankInfo, string roomKey, JsonNode? room, string player)
{
    private const int MaxEntries = 50;
    private const int DefaultHours = 24;
    private const int HoursBeforeCloseOut = 1;

    // A room dated far ahead would hold its members for ever, and one dated far back would be over before they came.
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromDays(1);

    private JsonNode? Info => JsonTree.Get(room, "info");
    private JsonNode? Entries => JsonTree.Get(room, "playerDatas");
    private JsonNode? Results => JsonTree.Get(room, "resultDatas");
    private bool IsClosed => JsonTree.Get(room, "activate") != null;
    private bool IsMember => JsonTree.Get(Entries, player) != null;

    private bool IsNewest => roomKey == $"Room{LastRoomOf(rankInfo)}";

    public static double LastRoomOf(JsonNode? rankInfo) => JsonTree.Number(JsonTree.Get(rankInfo, "lastRoom")) ?? 0;

    /// <param name="child">The written path below the room.</param>
    public bool MayWrite(string[] child, JsonNode? value, DateTime utcNow) =>
        rankInfo != null
        && child switch
        {
            ["info"] => Info == null
                && IsNewest
                && (CreationOf(value) - utcNow)?.Duration() < ClockTolerance
                && IsWhole(JsonTree.Get(value, "map")),
            ["playerDatas", var owner] => owner == player
                && Info != null
                && !IsClosed
                && (IsMember || KeysOf(Entries).Count < MaxEntries),
            ["activate"] => IsMember && !IsClosed && JsonNode.DeepEquals(value, false) && IsDue(utcNow),
            ["resultDatas"] => IsMember && IsClosed && Results == null && KeysOf(value).SetEquals(KeysOf(Entries)),
            ["playerDatas"] => IsMember && Results != null && value == null,
            // Entries without results mark an unfinished close-out, so no result goes before the entries have.
            ["resultDatas", var owner] => owner == player && value == null && Entries == null,
            _ => false,
        };

    private static HashSet<string> KeysOf(JsonNode? node) => [.. JsonTree.Children(node).Select(child => child.Key)];

    private static bool IsWhole(JsonNode? node) => node is JsonValue number && number.TryGetValue(out int _);

    private static DateTimeOffset? CreationOf(JsonNode? info) =>
        JsonTree.Parse(JsonTree.String(JsonTree.Get(info, "timeCreatedJson")) ?? "null") is JsonValue stamp
        && stamp.TryGetValue(out DateTimeOffset created)
            ? created
            : null;

    private bool IsDue(DateTime utcNow) =>
        (utcNow - CreationOf(Info))?.TotalHours
        > (JsonTree.Number(JsonTree.Get(rankInfo, "duration")) ?? DefaultHours) + HoursBeforeCloseOut;
}
