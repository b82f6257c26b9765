using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

// Collecting a result. Moving the player's record out of the room is what makes it collected.
public static partial class ArenaAPI
{
    // Noted in the save before the record is moved. If the write arrives but its answer doesn't, the note is all that
    // is left of the reward.
    private const string UnpaidKey = "ArenaUnpaidResult";

    /// <summary>
    /// Takes the player out of a closed room and moves their rank. A result is handed over exactly once, so the
    /// callback must pay it there and then.
    /// </summary>
    public static void CaculateRewardAndRank(Action<Room.ResultData?> callback) =>
        GetOwnRecord(record =>
        {
            var unpaid = JsonParse.FromJson<Unpaid>(SavePrefs.GetString(UnpaidKey));
            if (
                record is not null
                && unpaid?.Result.id == id
                && (unpaid.Result.rank, unpaid.Room) != (record.rank, record.room)
            )
                HandOver(unpaid, callback);
            else if (record is null || record.room == Arena.NoRoom)
                callback(null);
            else
                Collect(record.rank, record.room, callback);
        });

    private static void Collect(int rank, int number, Action<Room.ResultData?> callback)
    {
        GetResult(
            id,
            rank,
            number,
            read =>
            {
                if (read.Value is { } result)
                    Take(result);
                else if (read.Failed)
                    callback(null);
                else
                    GetRoom(rank, number, LeaveIfOver);
            }
        );

        void LeaveIfOver(Fetched<Room> read)
        {
            if (read.Value?.resultDatas.GetValueOrDefault(id) is { } justWritten)
                Take(justWritten);
            else if (
                read.IsAbsent
                || read.Value is { activate: false } and ({ resultDatas.Count: > 0 } or { playerDatas.Count: 0 })
            )
                PushPlayerData(id, rank, Arena.NoRoom, _ => callback(null));
            else
                callback(null);
        }

        void Take(Room.ResultData result)
        {
            // Another member wrote the result: hold it to one step, inside the ladder.
            var newRank = ArenaSetup.ClampRank(rank + Math.Sign(result.rankPlus));
            (result.id, result.rank, result.rankPlus) = (id, rank, newRank - rank);
            var unpaid = new Unpaid(number, result);
            SavePrefs.SetString(UnpaidKey, JsonParse.ToJson(unpaid));
            PushPlayerData(id, newRank, Arena.NoRoom, Then(_ => callback(null), () => HandOver(unpaid, callback)));
        }
    }

    private static void HandOver(Unpaid unpaid, Action<Room.ResultData?> callback)
    {
        SavePrefs.DeleteKeyString(UnpaidKey);
        DeleteResult(id, unpaid.Result.rank, unpaid.Room, _ => { });
        callback(unpaid.Result);
    }

    private sealed record Unpaid(int Room, Room.ResultData Result);
}
