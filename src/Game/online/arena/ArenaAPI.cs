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

    // The latest request of each kind, so that it can be cancelled.
    private static Routine checkServer;
    private static Routine postData;
    private static Routine getData;
    private static Routine getPlayerData;
    private static Routine pushPlayerData;
    private static Routine getRankInfo;
    private static Routine getRoom;
    private static Routine getRoomInfo;
    private static Routine deactivateRoom;
    private static Routine changeLastRoom;
    private static Routine changeRoomInfo;
    private static Routine pushResult;
    private static Routine getResult;

    public static string id => ServiceManager.GetUser().id;

    public static string GetRankTex(int rank) => LanguageManager.GetText($"rank_name_{ArenaSetup.ClampRank(rank)}");

    /// <summary>Answers whether the arena is open, or null when the read failed.</summary>
    public static void CheckServer(Action<bool?> callback) =>
        checkServer = DatabaseManager.DownloadDatabase(
            root + "activate",
            open => callback(open is null ? null : open.Value is true)
        );

    /// <summary>A player without a record gets a new one; null means that the read failed.</summary>
    public static void GetPlayerData(string id, Action<Arena.PlayerData?> callback) =>
        getPlayerData = Records.Read<Arena.PlayerData>(
            PlayerPath(id),
            read =>
            {
                var record = read.IsAbsent ? new() : read.Value;
                record?.rank = ArenaSetup.ClampRank(record.rank);
                callback(record);
            }
        );

    public static void PushPlayerData(string id, int rank, int room, Action<bool> callback) =>
        pushPlayerData = Records.Write(
            PlayerPath(id),
            new Arena.PlayerData
            {
                id = id,
                rank = rank,
                room = room,
            },
            callback
        );

    public static void GetRankInfo(int rank, Action<Arena.RankData.Info?> callback) =>
        getRankInfo = Records.Read<Arena.RankData.Info>($"{RankPath(rank)}/info", read => callback(read.Value));

    public static void GetRoom(int rank, int room, Action<Fetched<Room>> callback) =>
        getRoom = Records.Read(RoomPath(rank, room), Room.Parse, callback);

    public static void GetRoomInfo(int rank, int room, Action<Room.Info?> callback) =>
        getRoomInfo = Records.Read<Room.Info>($"{RoomPath(rank, room)}/info", read => callback(read.Value));

    public static void GetData(string id, int rank, int room, Action<Fetched<Room.PlayerData>> callback) =>
        getData = Records.Read($"{RoomPath(rank, room)}/playerDatas/{id}", Room.PlayerData.Parse, callback);

    /// <summary>Only reads: a result is removed once the player's record has moved on.</summary>
    public static void GetResult(string id, int rank, int room, Action<Fetched<Room.ResultData>> callback) =>
        getResult = Records.Read($"{RoomPath(rank, room)}/resultDatas/{id}", Room.ResultData.Parse, callback);

    public static void PushResult(
        int rank,
        int room,
        Dictionary<string, Room.ResultData> results,
        Action<bool> callback
    ) => pushResult = Records.Write($"{RoomPath(rank, room)}/resultDatas", results, callback);

    public static void DeleteResult(string id, int rank, int room, Action<bool> callback) =>
        Records.Write($"{RoomPath(rank, room)}/resultDatas/{id}", null, callback);

    public static void DeleteDatas(int rank, int room, Action<bool> callback) =>
        Records.Write($"{RoomPath(rank, room)}/playerDatas", null, callback);

    public static void DeactivateRoom(int rank, int room, Action<bool> callback) =>
        deactivateRoom = Transact($"{RoomPath(rank, room)}/activate", flag => flag ?? false, callback);

    /// <summary>Opens a room on the selected stage. If another player was first, their stage and time stand.</summary>
    public static void CreateRoom(int rank, int room, Action<bool> callback) =>
        changeLastRoom = Transact(
            $"{RankPath(rank)}/info/lastRoom/",
            last => JsonTree.Number(last) >= room ? last : room,
            Then(
                callback,
                () =>
                {
                    var info = JsonParse.ToJson(
                        new Room.Info { map = GameSetup.stageSelected, timeCreated = TimeOnline.UTCValue }
                    );
                    changeRoomInfo = Transact(
                        $"{RoomPath(rank, room)}/info",
                        stored => stored ?? JsonNode.Parse(info),
                        callback
                    );
                }
            )
        );

    /// <summary>The latest request of each kind will not call back.</summary>
    public static void CancelAllProcess()
    {
        // csharpier-ignore
        Routine[] latest =
        [
            checkServer, postData, getData, getPlayerData, pushPlayerData, getRankInfo, getRoom, getRoomInfo,
            deactivateRoom, changeLastRoom, changeRoomInfo, pushResult, getResult,
        ];
        Array.ForEach(latest, DatabaseManager.StopProcess);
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

    private static Routine Transact(string path, Func<JsonNode?, JsonNode?> transaction, Action<bool> callback) =>
        DatabaseManager.RunTransaction(path, transaction, Busy.Until(callback));
}
