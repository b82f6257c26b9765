using System.Text.Json.Nodes;
using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

/// <summary>
/// The arena league in the database. This file holds the single requests; the others chain them into posting a run,
/// closing a room and collecting a result.
/// </summary>
public static partial class ArenaAPI
{
    public const string root = "ArenaVer3/";

    private static readonly List<Routine> requests = [];

    static ArenaAPI() => Statics.OnReset(requests.Clear);

    public static string id => ServiceManager.GetUser().id;

    public static string GetRankTex(int rank) => LanguageManager.GetText($"rank_name_{ArenaSetup.ClampRank(rank)}");

    /// <summary>Answers whether the arena is open, or null when the read failed.</summary>
    public static void CheckServer(Action<bool?> callback) =>
        Track(
            DatabaseManager.DownloadDatabase(
                root + "activate",
                open => callback(open is null ? null : open.Value is true)
            )
        );

    /// <summary>A player without a record gets a new one; null means that the read failed.</summary>
    public static void GetPlayerData(string id, Action<Arena.PlayerData?> callback) =>
        Track(
            Records.Read<Arena.PlayerData>(
                PlayerPath(id),
                read =>
                {
                    var record = read.IsAbsent ? new() : read.Value;
                    record?.rank = ArenaSetup.ClampRank(record.rank);
                    callback(record);
                }
            )
        );

    public static void PushPlayerData(string id, int rank, int room, Action<bool> callback) =>
        Track(
            Records.Write(
                PlayerPath(id),
                new Arena.PlayerData
                {
                    id = id,
                    rank = rank,
                    room = room,
                },
                callback
            )
        );

    public static void GetRankInfo(int rank, Action<Arena.RankData.Info?> callback) =>
        Track(Records.Read<Arena.RankData.Info>($"{RankPath(rank)}/info", read => callback(read.Value)));

    public static void GetRoom(int rank, int room, Action<Fetched<Room>> callback) =>
        Track(Records.Read(RoomPath(rank, room), Room.Parse, callback));

    public static void GetRoomInfo(int rank, int room, Action<Room.Info?> callback) =>
        Track(Records.Read<Room.Info>($"{RoomPath(rank, room)}/info", read => callback(read.Value)));

    public static void GetData(string id, int rank, int room, Action<Fetched<Room.PlayerData>> callback) =>
        Track(Records.Read($"{RoomPath(rank, room)}/playerDatas/{id}", Room.PlayerData.Parse, callback));

    /// <summary>Only reads: a result is removed once the player's record has moved on.</summary>
    public static void GetResult(string id, int rank, int room, Action<Fetched<Room.ResultData>> callback) =>
        Track(Records.Read($"{RoomPath(rank, room)}/resultDatas/{id}", Room.ResultData.Parse, callback));

    public static void PushResult(
        int rank,
        int room,
        Dictionary<string, Room.ResultData> results,
        Action<bool> callback
    ) => Track(Records.Write($"{RoomPath(rank, room)}/resultDatas", results, callback));

    public static void DeleteResult(string id, int rank, int room, Action<bool> callback) =>
        Track(Records.Write($"{RoomPath(rank, room)}/resultDatas/{id}", null, callback));

    public static void DeleteDatas(int rank, int room, Action<bool> callback) =>
        Track(Records.Write($"{RoomPath(rank, room)}/playerDatas", null, callback));

    public static void DeactivateRoom(int rank, int room, Action<bool> callback) =>
        Transact($"{RoomPath(rank, room)}/activate", flag => flag ?? false, callback);

    /// <summary>Opens a room on the selected stage. If another player was first, their stage and time stand.</summary>
    public static void CreateRoom(int rank, int room, Action<bool> callback) =>
        Transact(
            $"{RankPath(rank)}/info/lastRoom/",
            last => JsonTree.Number(last) >= room ? last : room,
            Then(
                callback,
                () =>
                {
                    var info = JsonParse.ToJson(
                        new Room.Info { map = GameSetup.stageSelected, timeCreated = TimeOnline.UTCValue }
                    );
                    Transact($"{RoomPath(rank, room)}/info", stored => stored ?? JsonNode.Parse(info), callback);
                }
            )
        );

    /// <summary>No request under way will call back.</summary>
    public static void CancelAllProcess()
    {
        requests.ForEach(DatabaseManager.StopProcess);
        GameLayout.ShowProcess(false);
    }

    private static string PlayerPath(string id) => $"{root}playerDatas/{id}";

    private static string RankPath(int rank) => $"{root}rankDatas/Rank{rank}";

    private static string RoomPath(int rank, int room) => $"{RankPath(rank)}/rooms/Room{room}";

    /// <summary>A write's callback that takes the next step after a success, and ends the chain after a failure.</summary>
    private static Action<bool> Then(Action<bool> callback, Action next) =>
        success =>
        {
            if (success)
                next();
            else
                callback(false);
        };

    /// <summary>Reads the player's own record; null when signed out or the read failed.</summary>
    private static void GetOwnRecord(Action<Arena.PlayerData?> callback)
    {
        if (ServiceManager.IsSignInService())
            GetPlayerData(id, callback);
        else
            callback(null);
    }

    private static void Transact(string path, Func<JsonNode?, JsonNode?> transaction, Action<bool> callback) =>
        Track(DatabaseManager.RunTransaction(path, transaction, Busy.Until(callback)));

    private static void Track(Routine request)
    {
        requests.RemoveAll(earlier => !earlier.IsRunning);
        requests.Add(request);
    }
}
