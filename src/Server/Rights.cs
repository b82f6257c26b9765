using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>Who may read and write which node. The operator may do everything; what is not listed here, nobody else may.</summary>
internal sealed class Rights(Func<DateTime> utcNow)
{
    /// <summary>The one named leaderboard that the game has.</summary>
    public const string Board = "Endless";

    // Others download these by the hundred, so one player's must not be able to choke a list or a room.
    private const int MaxSharedRecordBytes = RecordLimits.LargestSharedRecordBytes;

    public DateTime UtcNow => utcNow();

    public static int MaxBytes(Caller caller, NodePath path) =>
        caller.IsOperator || path.Keys is ["Backup", _] ? GameServer.MaxBodyBytes : MaxSharedRecordBytes;

    public static bool MayRead(Caller caller, NodePath path) =>
        caller.IsOperator
        || path.Keys switch
        {
            ["Version", "Android"]
            or ["Profile", _, ..]
            or ["GeneralLeaderboard", Board, _, ..]
            or ["ArenaVer3", "playerDatas", _, ..] => true,

            ["PlayerBanned", ..]
            or ["GiftCode", _, ..]
            or ["ArenaVer3", "activate"]
            or ["ArenaVer3", "rankDatas", _, "info", ..]
            or ["ArenaVer3", "rankDatas", _, "rooms", _, ..] => caller.PlayerId != null,

            ["Backup", var owner, ..] => owner == caller.PlayerId,
            _ => false,
        };

    /// <summary>
    /// A query reads at most one record, or goes by the index of a branch that holds a record for every player: any
    /// other order would read them all.
    /// </summary>
    public static bool MayQuery(Caller caller, NodePath path, string orderBy) =>
        caller.IsOperator
        || (path.Keys is ["Profile"] or ["GeneralLeaderboard", Board] && orderBy == TreeLayout.IndexOf(path))
        || (MayRead(caller, path) && !TreeLayout.IsBranch(path));

    /// <summary>The value as it is to be stored. A room's time is the server's own.</summary>
    public JsonNode? Prepare(Caller caller, NodePath path, JsonNode? value) =>
        caller.PlayerId != null && value != null && path.Keys is ["ArenaVer3", "rankDatas", _, "rooms", _, "info"]
            ? League.Stamped(JsonTree.Prune(value, path), utcNow())
            : value;

    /// <param name="tree">The store before the write, with the written record locked.</param>
    public async Task<bool> MayWriteAsync(Caller caller, NodePath path, JsonNode? value, NodeRows tree)
    {
        if (caller.PlayerId is not { } player)
            return caller.IsOperator;

        switch (path.Keys.ToArray())
        {
            // A record is written whole, or it could be grown past its size a child at a time.
            case ["Profile", var owner] when owner == player:
                Profiles.Check(value, owner);
                return true;
            case ["GeneralLeaderboard", Board, var owner] when owner == player:
                EndlessRows.Check(value, owner);
                return true;
            case ["Backup", var owner, .. var below] when below is [] or ["LastBackup"]:
                return owner == player;
            case [League.Root, .. var keys]:
                return await new League(tree, player, utcNow()).MayWriteAsync(keys, value);
            default:
                return false;
        }
    }
}
