using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>Who may read and write which node. The operator may do everything; what is not listed here, nobody else may.</summary>
internal sealed class Rights(Func<DateTime> utcNow)
{
    public static bool MayRead(Caller caller, NodePath path) =>
        caller.IsOperator
        || path.Keys switch
        {
            ["Version", "Android"]
            or ["Profile", _, ..]
            or ["GeneralLeaderboard", _, _, ..]
            or ["ArenaVer3", "playerDatas", _, ..] => true,

            ["PlayerBanned", ..]
            or ["GiftCode", _, ..]
            or ["ArenaVer3", "activate"]
            or ["ArenaVer3", "rankDatas", _, "info", ..]
            or ["ArenaVer3", "rankDatas", _, "rooms", _, ..] => caller.PlayerId != null,

            ["Backup", var owner, ..] => owner == caller.PlayerId,
            _ => false,
        };

    public static bool MayQuery(Caller caller, NodePath path) =>
        path.Keys is ["Profile"] or ["GeneralLeaderboard", _] || MayRead(caller, path);

    /// <param name="tree">The store before the write, with the written record locked.</param>
    public async Task<bool> MayWriteAsync(Caller caller, NodePath path, JsonNode? value, NodeRows tree)
    {
        if (caller.PlayerId is not { } player)
            return caller.IsOperator;

        return path.Keys.ToArray() switch
        {
            ["Profile" or "Backup", var owner, ..] => owner == player,
            ["GeneralLeaderboard", _, var owner, ..] => owner == player,
            ["ArenaVer3", "playerDatas", var owner, ..] => owner == player,
            ["GiftCode", _, "received", var owner] => owner == player
                && JsonTree.String(value) == player
                && HasPlaceFor(player, await tree.ReadAsync(path.Prefix(2))),
            ["ArenaVer3", "rankDatas", _, "info", "lastRoom"] => Raises(await tree.ReadAsync(path.Parent), value),
            ["ArenaVer3", "rankDatas", _, "rooms", _, .. var child] => new RoomRights(
                await tree.ReadAsync(path.Prefix(3).Child("info")),
                await tree.ReadAsync(path.Prefix(5)),
                player
            ).MayWrite(child, value, utcNow()),
            _ => false,
        };
    }

    private static bool HasPlaceFor(string player, JsonNode? code) =>
        JsonTree.Get(code, "received", player) == null
        && JsonTree.Children(JsonTree.Get(code, "received")).Count() < JsonTree.Number(JsonTree.Get(code, "max"));

    private static bool Raises(JsonNode? rankInfo, JsonNode? lastRoom) =>
        rankInfo != null
        && lastRoom is JsonValue number
        && number.TryGetValue(out int next)
        && next < int.MaxValue
        && next >= (JsonTree.Number(JsonTree.Get(rankInfo, "lastRoom")) ?? 0);
}
