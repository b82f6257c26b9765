/*
 * Brings a player's run into a room of their rank and reads the room they are in. Post starts from
 * the player's own record: a member posts straight into their room, anyone else goes through Join,
 * which enters the rank's newest room or opens another. Joining moves the player's record first
 * and writes the entry second; if the entry fails, the chain starts again from the record with one
 * attempt fewer.
 */
using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

// Joining a room and posting runs into it.
public static partial class ArenaAPI
{
    // Others may fill a room between our reading it and our entry's arrival; then the next room is tried.
    private const int JoinAttempts = 3;

    /// <summary>Posts a run into the player's room, joining or opening one if need be. A better stored run stays.</summary>
    public static void PostData(Room.PlayerData entry, Action<bool> callback) => Post(entry, JoinAttempts, callback);

    /// <summary>Writes an entry into a known room, unless the stored one is at least as good.</summary>
    public static void PostData(Room.PlayerData entry, int rank, int room, Action<bool> callback) =>
        GetData(
            entry.id,
            rank,
            room,
            stored =>
            {
                // No stored entry makes the comparison null, which is not >= 0, so the run is
                // written. A tie keeps the stored run: 300 seconds with 50 kills stays against 300
                // with 40 or 50, and the answer is still true. Only a failed read answers false
                // here.
                if (stored.Failed || stored.Value?.CompareTo(entry) >= 0)
                    callback(!stored.Failed);
                else
                    postData = Records.Write($"{RoomPath(rank, room)}/playerDatas/{entry.id}", entry, callback);
            }
        );

    public static void GetRoomCurrent(Action<CurrentRoom> callback) =>
        GetOwnRecord(record =>
        {
            if (record is null)
                callback(CurrentRoom.Unknown);
            else if (record.room == Arena.NoRoom)
            {
                // A player outside any room gets an empty one dated now, so its age counts from
                // zero.
                var empty = new Room { info = { timeCreated = TimeOnline.UTCValue } };
                callback(CurrentRoom.Unknown with { rank = record.rank, roomRecord = empty });
            }
            else
                GetRoom(record.rank, record.room, read => Describe(record, read.Value, callback));
        });

    /// <summary>
    /// The hours come from the rank's info, not from the room. The room is passed on even when
    /// null, after a failed read or for an absent room.
    /// </summary>
    private static void Describe(Arena.PlayerData record, Room? room, Action<CurrentRoom> callback) =>
        GetRankInfo(
            record.rank,
            info => callback(info is null ? CurrentRoom.Unknown : new(record.rank, record.room, info.duration, room))
        );

    private static void Post(Room.PlayerData entry, int attempts, Action<bool> callback)
    {
        GetOwnRecord(record =>
        {
            // Entries are keyed by id, so the signed-in player's own id replaces whatever the
            // caller filled in.
            entry.id = id;
            if (record is null || attempts == 0)
                callback(false);
            else if (record.room == Arena.NoRoom)
                Join(entry, record.rank, attempts, callback);
            else
                GetRoom(record.rank, record.room, read => PostAsMember(record, read.Value));
        });

        // A closed or unreadable room refuses the run. A full one still takes a better run from a
        // player already listed; a player whose record points here without an entry has lost the
        // place to others and joins elsewhere.
        void PostAsMember(Arena.PlayerData record, Room? room)
        {
            if (room is not { activate: true })
                callback(false);
            else if (room.avaiable || room.playerDatas.ContainsKey(entry.id))
                PostData(entry, record.rank, record.room, callback);
            else
                Join(entry, record.rank, attempts, callback);
        }
    }

    private static void Join(Room.PlayerData entry, int rank, int attempts, Action<bool> callback)
    {
        GetRankInfo(
            rank,
            info =>
            {
                if (info is null)
                    callback(false);
                else
                    GetRoom(rank, info.lastRoom, newest => Choose(info, newest));
            }
        );

        void Choose(Arena.RankData.Info info, Fetched<Room> newest)
        {
            // A failed read must not pass for a missing room, or a needless one would be opened.
            if (newest.Failed)
                callback(false);
            else if (newest.Value is { avaiable: true } room && HoursSince(room.info) < info.duration)
                Enter(info.lastRoom);
            else
            {
                // If lastRoom is 4 and room 4 is full, closed or too old, room 5 is opened. If
                // room 4 doesn't exist yet, 4 itself is used, which leaves no gap.
                var number = newest.IsAbsent ? info.lastRoom : info.lastRoom + 1;
                CreateRoom(rank, number, Then(callback, () => Enter(number)));
            }
        }

        // The record goes first, so an entry never lands in a room that the player's record
        // doesn't name.
        void Enter(int room) =>
            PushPlayerData(entry.id, rank, room, Then(callback, () => PostData(entry, rank, room, RetryOnFailure)));

        // Counts down from JoinAttempts: 3, 2, 1, and at 0 Post answers false.
        void RetryOnFailure(bool posted)
        {
            if (posted)
                callback(true);
            else
                Post(entry, attempts - 1, callback);
        }
    }

    /// <summary>
    /// In fractions, so 90 minutes give 1.5. Join wants less than the rank's duration, while IsDue
    /// waits for the duration plus a delay.
    /// </summary>
    private static double HoursSince(Room.Info info) => (TimeOnline.UTCValue - info.timeCreated).TotalHours;
}
