using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

// Closing a room: lower its flag, write the results, remove the entries. Any member can carry on where another broke off.
public static partial class ArenaAPI
{
    /// <summary>Closes the player's room if it is due. Answers true only when this call finished the close-out.</summary>
    public static void CaculateAndCleanCurrentRoom(Action<bool> callback) =>
        GetOwnRecord(record =>
        {
            if (record is null || record.room == Arena.NoRoom)
                callback(false);
            else
                Close(record.rank, record.room, callback);
        });

    private static void Close(int rank, int number, Action<bool> callback)
    {
        GetRoom(
            rank,
            number,
            read =>
            {
                if (read.Value is { activate: true })
                    IsDue(rank, number, Then(callback, Deactivate));
                else
                    Finish(read);
            }
        );

        // The entries are read again once the flag is down, as a run may have come in meanwhile.
        void Deactivate() => DeactivateRoom(rank, number, Then(callback, () => GetRoom(rank, number, Finish)));

        void Finish(Fetched<Room> read)
        {
            if (read.Value is not { activate: false, playerDatas.Count: > 0 } room)
                callback(false);
            else if (room.resultDatas.Count > 0)
                DeleteDatas(rank, number, callback);
            else
                PushResult(
                    rank,
                    number,
                    ResultsOf(room, rank),
                    Then(callback, () => DeleteDatas(rank, number, callback))
                );
        }
    }

    private static void IsDue(int rank, int number, Action<bool> callback) =>
        GetRankInfo(
            rank,
            rules =>
            {
                if (rules is { duration: > 0 })
                    GetRoomInfo(
                        rank,
                        number,
                        info => callback(info is not null && HoursSince(info) > rules.duration + ArenaSetup.timeDelay)
                    );
                else
                    callback(false);
            }
        );

    private static Dictionary<string, Room.ResultData> ResultsOf(Room room, int rank) =>
        room.Standings()
            .Select(
                (entry, index) =>
                    new Room.ResultData
                    {
                        id = entry.id,
                        rank = rank,
                        top = index + 1,
                        rankPlus = ArenaSetup.RankPlus(rank, index + 1, room.playerDatas.Count),
                    }
            )
            .ToDictionary(result => result.id);
}
