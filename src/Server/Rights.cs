using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>Who may read and write which node. The operator may do everything; what is not listed here, nobody else may.</summary>
internal sealed class Rights(Func<DateTime> utcNow)
{
    // Others download these by the hundred, so one player's must not be able to choke a list or a room.
    private const int MaxSharedRecordBytes = 8 * 1024;

    public static int MaxBytes(Caller caller, NodePath path) =>
        caller.IsOperator || path.Keys is ["Backup", _] ? GameServer.MaxBodyBytes : MaxSharedRecordBytes;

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

    public static bool MayQuery(Caller caller, NodePath path, string orderBy) =>
        MayRead(caller, path)
        || path.Keys switch
        {
            // These hold a record for every player: any order but the index's would read them all.
            ["Profile"] or ["GeneralLeaderboard", "Endless"] => orderBy == TreeLayout.IndexOf(path),
            ["GeneralLeaderboard", _] => true,
            _ => false,
        };

    /// <param name="tree">The store before the write, with the written record locked.</param>
    public async Task<bool> MayWriteAsync(Caller caller, NodePath path, JsonNode? value, NodeRows tree)
    {
        if (caller.PlayerId is not { } player)
            return caller.IsOperator;

        return path.Keys.ToArray() switch
        {
            // A record is written whole, or it could be grown past its size a child at a time.
            ["Profile" or "Backup", var owner] => owner == player,
            ["Backup", var owner, "LastBackup"] => owner == player,
            ["GeneralLeaderboard", _, var owner] => owner == player,
            ["ArenaVer3", "playerDatas", var owner] => owner == player,
            ["GiftCode", _, "received", var owner] => owner == player
                && JsonTree.String(value) == player
                && HasPlaceFor(player, await tree.ReadAsync(path.Prefix(2))),
            ["ArenaVer3", "rankDatas", _, "info", "lastRoom"] => Raises(await tree.ReadAsync(path.Parent), value),
            ["ArenaVer3", "rankDatas", _, "rooms", var roomKey, .. var child] => new RoomRights(
                await tree.ReadAsync(path.Prefix(3).Child("info")),
                roomKey,
                await tree.ReadAsync(path.Prefix(5)),
                player
            ).MayWrite(child, value, utcNow()),
            _ => false,
        };
    }

    private static bool HasPlaceFor(string player, JsonNode? code) =>
        JsonTree.Get(code, "received", player) == null
        && JsonTree.Children(JsonTree.Get(code, "received")).Count() < JsonTree.Number(JsonTree.Get(code, "max"));

    // One step at a time: a leap to the largest number would leave the rank no further room for good.
    private static bool Raises(JsonNode? rankInfo, JsonNode? lastRoom) =>
        rankInfo != null
        && lastRoom is JsonValue number
        && number.TryGetValue(out int next)
        && next - RoomRights.LastRoomOf(rankInfo) is 0 or 1;
}
