using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Swarmwake.Server.RecordFields;

namespace Swarmwake.Server;

/// <summary>
/// The arena's rules, held against each write of a player. The games still run the league, but only by the steps the
/// rules allow: a record moves into a room of its rank and out of it by its own result, runs go into the player's own
/// room, a new room opens only when the newest is used up, and a close-out ranks the room as the game does.
/// What a run claims of itself (its time, kills and gold) is taken on trust.
/// </summary>
internal sealed class League(NodeRows tree, string player, DateTime utcNow)
{
    public const string Root = "ArenaVer3";
    public const int MaxEntries = 50;

    private const int RankMin = 1;
    private const int RankMax = 10;
    private const int NoRoom = -1;
    private const int DefaultHours = 24;
    private const int HoursBeforeCloseOut = 1;

    // Results of a room no bigger than this change nobody's rank; the best places go up, those past the safe ones down.
    private const int MinEntriesForRanks = 20;
    private const int PlacesPromoted = 10;
    private const int PlacesSafe = 40;

    /// <summary>How far a room's stamp may be from the server's clock. The server keeps its own stamp.</summary>
    public static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(1);

    // A newcomer's first run may arrive a little after the room's end, as the game checked the time before the run went out.
    private static readonly TimeSpan LateArrival = TimeSpan.FromMinutes(1);

    private static readonly string[] EntryNumbers =
    [
        "playerLevel",
        "countryCode",
        "heroSelected",
        "droneSelected",
        "countKilled",
        "goldCollected",
    ];
    private static readonly string[] EntryKeys = ["id", "playerName", "time", .. EntryNumbers];
    private static readonly string[] RecordKeys = ["id", "rank", "room"];
    private static readonly string[] ResultKeys = ["id", "rank", "top", "rankPlus"];
    private static readonly string[] InfoKeys = ["map", "timeCreatedJson"];

    /// <summary>The change of rank that a place (from 1) earns in a room of so many entries, as the game works it out.</summary>
    public static int RankPlus(int rank, int place, int entries) =>
        entries <= MinEntriesForRanks ? 0
        : place <= PlacesPromoted && rank < RankMax ? 1
        : place > PlacesSafe && rank > RankMin ? -1
        : 0;

    /// <summary>The value of a room's info as it is stored: stamped with the server's own time.</summary>
    /// <exception cref="DatabaseException">The stamp the game sent is far from the server's clock.</exception>
    public static JsonNode? Stamped(JsonNode? info, DateTime utcNow)
    {
        if (info is not JsonObject fields || CreationOf(info) is not { } claimed)
            throw DatabaseException.Invalid("A room's info is {\"map\": a number, \"timeCreatedJson\": a date}.");
        if ((claimed - utcNow).Duration() > ClockTolerance)
            throw Refused("A room's time must be the present: the server's clock says " + $"{utcNow:O}.");
        var stamped = (JsonObject)fields.DeepClone();
        stamped["timeCreatedJson"] = JsonSerializer.Serialize(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc));
        return stamped;
    }

    /// <param name="keys">The written path below the root of the arena.</param>
    /// <exception cref="DatabaseException">The write breaks a rule of the league.</exception>
    public async Task<bool> MayWriteAsync(string[] keys, JsonNode? value)
    {
        if (JsonNode.DeepEquals(await tree.ReadAsync(NodePath.Parse($"PlayerBanned/{player}")), true))
            throw Refused("This player is barred from the arena.");

        switch (keys)
        {
            case ["playerDatas", var owner]:
                return owner == player && await MayMoveAsync(value);
            case ["rankDatas", var rankKey, "info", "lastRoom"] when RankOf(rankKey) is { } rank:
                return await MayOpenNextAsync(rank, value);
            case ["rankDatas", var rankKey, "rooms", var roomKey, .. var child]
                when RankOf(rankKey) is { } rank && RoomOf(roomKey) is { } number:
                return await MayWriteRoomAsync(rank, number, child, value);
            default:
                return false;
        }
    }

    private async Task<(int Rank, int Room)> StandingAsync()
    {
        var record = await tree.ReadAsync(NodePath.Parse($"{Root}/playerDatas/{player}"));
        return (
            Math.Clamp(Whole(JsonTree.Get(record, "rank")) ?? RankMin, RankMin, RankMax),
            Whole(JsonTree.Get(record, "room")) ?? NoRoom
        );
    }

    private async Task<Room> RoomAsync(int rank, int number) =>
        new(
            await tree.ReadAsync(NodePath.Parse($"{Root}/rankDatas/Rank{rank}/rooms/Room{number}")),
            await tree.ReadAsync(NodePath.Parse($"{Root}/rankDatas/Rank{rank}/info")),
            player
        );

    /// <summary>A record joins a room of its rank, or leaves its room at the rank its own result gives.</summary>
    private async Task<bool> MayMoveAsync(JsonNode? value)
    {
        if (
            value is not JsonObject record
            || !OnlyKeys(record, RecordKeys)
            || JsonTree.String(record["id"]) != player
            || Whole(record["rank"]) is not { } rank
            || Whole(record["room"]) is not { } room
        )
            throw DatabaseException.Invalid("A league record is {\"id\": the player, \"rank\", \"room\"}.");

        var (oldRank, oldRoom) = await StandingAsync();
        if ((rank, room) == (oldRank, oldRoom))
            return true;
        var left = oldRoom == NoRoom ? null : await RoomAsync(oldRank, oldRoom);
        if (room != NoRoom)
        {
            if (rank != oldRank)
                throw Refused("A player joins only rooms of their own rank.");
            if (left != null && !left.MayLeave)
                throw Refused("A player stays in their room until it has closed and their result is in.");
            var joined = await RoomAsync(rank, room);
            return room >= 0 && joined.Info != null && !joined.IsClosed
                ? true
                : throw Refused("That room is not open.");
        }
        if (left == null)
            throw Refused("A rank changes only by the player's own result.");
        if (left.OwnResult is { } result)
        {
            var earned = Math.Clamp(
                oldRank + Math.Sign(Whole(JsonTree.Get(result, "rankPlus")) ?? 0),
                RankMin,
                RankMax
            );
            return rank == earned ? true : throw Refused($"The player's result gives rank {earned}.");
        }
        if (!left.MayLeave)
            throw Refused("A player stays in their room until it has closed and their result is in.");
        return rank == oldRank ? true : throw Refused("A rank changes only by the player's own result.");
    }

    /// <summary>The newest room number moves on by one, once the newest room is full, closed or over.</summary>
    private async Task<bool> MayOpenNextAsync(int rank, JsonNode? value)
    {
        var rankInfo = await tree.ReadAsync(NodePath.Parse($"{Root}/rankDatas/Rank{rank}/info"));
        if (rankInfo == null || Whole(value) is not { } next)
            return false;
        if ((await StandingAsync()).Rank != rank)
            throw Refused("A player opens rooms only in their own rank.");
        var last = Whole(JsonTree.Get(rankInfo, "lastRoom")) ?? 0;
        if (next == last)
            return true;
        if (next != last + 1)
            throw Refused("The newest room number moves on one at a time.");
        var newest = await RoomAsync(rank, last);
        return newest.IsFull || newest.IsClosed || newest.HasEnded(utcNow)
            ? true
            : throw Refused("The newest room still takes players.");
    }

    private async Task<bool> MayWriteRoomAsync(int rank, int number, string[] child, JsonNode? value)
    {
        var room = await RoomAsync(rank, number);
        if (room.RankInfo == null)
            return false;
        var standing = await StandingAsync();
        switch (child)
        {
            case ["info"]:
                if (standing.Rank != rank)
                    throw Refused("A player opens rooms only in their own rank.");
                return room.Info == null
                    && number == room.LastRoom
                    && value is JsonObject info
                    && OnlyKeys(info, InfoKeys)
                    && Whole(info["map"]) is not null
                    && (CreationOf(info) - utcNow)?.Duration() <= ClockTolerance;
            case ["playerDatas", var owner]:
                if (owner != player)
                    return false;
                if (value == null)
                    throw Refused("A run stays in its room until the room's close-out.");
                if (standing != (rank, number))
                    throw Refused("A player posts only into the room that their league record names.");
                ValidateEntry(value, player);
                if (room.Info == null || room.IsClosed)
                    throw Refused("The room is closed.");
                if (room.IsMember)
                    return true;
                if (room.IsFull)
                    throw Refused("The room is full.");
                return !room.HasEnded(utcNow - LateArrival) ? true : throw Refused("The room's time is over.");
            case ["activate"]:
                if (!room.IsMember || room.IsClosed || !JsonNode.DeepEquals(value, false))
                    return false;
                return room.IsDue(utcNow)
                    ? true
                    : throw Refused($"A room closes {HoursBeforeCloseOut} hour after its time is over.");
            case ["resultDatas"]:
                if (!room.IsMember || room.Results != null)
                    return false;
                return room.IsClosed
                    ? AreTheStandings(room, rank, value)
                    : throw Refused("Results come once the room is closed.");
            case ["playerDatas"]:
                return room.IsMember && room.Results != null && value == null;
            // Entries without results mark an unfinished close-out, so no result goes before the entries have; and
            // a result stays until its player's record has taken it, or a demotion could be thrown away.
            case ["resultDatas", var owner]:
                return owner == player && value == null && room.Entries == null && standing != (rank, number);
            default:
                return false;
        }
    }

    /// <summary>Whether the results rank the entries as the game does, with the changes of rank the rules give.</summary>
    private static bool AreTheStandings(Room room, int rank, JsonNode? value)
    {
        var entries = JsonTree.Children(room.Entries).ToDictionary(entry => entry.Key, entry => Score(entry.Value));
        var results = JsonTree.Children(value).ToList();
        var places = new string?[entries.Count + 1];
        foreach (var (id, result) in results)
        {
            if (
                result is not JsonObject fields
                || !OnlyKeys(fields, ResultKeys)
                || JsonTree.String(fields["id"]) != id
                || Whole(fields["rank"]) != rank
                || Whole(fields["top"]) is not { } top
                || top < 1
                || top > entries.Count
                || places[top] != null
                || !entries.ContainsKey(id)
            )
                throw Refused("Each result is {\"id\", \"rank\" of the room, \"top\"}, one place for each entry.");
            if (Whole(fields["rankPlus"]) != RankPlus(rank, top, entries.Count))
                throw Refused($"Place {top} of {entries.Count} in rank {rank} gives another change of rank.");
            places[top] = id;
        }
        if (results.Count != entries.Count)
            throw Refused("The results must give every entry of the room its place.");
        for (var top = 2; top <= entries.Count; top++)
        {
            if (entries[places[top - 1]!].CompareTo(entries[places[top]!]) < 0)
                throw Refused($"Place {top} has a better run than place {top - 1}.");
        }
        return true;
    }

    /// <summary>
    /// An entry's run, as the game compares them. An entry the game can't read counts as no run at all; one that a
    /// server before this one took with fields of its own still counts, as the game reads past them.
    /// </summary>
    private static (TimeSpan Time, int Kills) Score(JsonNode? entry) =>
        IsReadable(entry)
            ? (DurationOf(JsonTree.Get(entry, "time")) ?? TimeSpan.Zero, Whole(JsonTree.Get(entry, "countKilled")) ?? 0)
            : (TimeSpan.Zero, 0);

    /// <summary>Whether the game can read the entry back: its fields of their types, a run of no negative size.</summary>
    private static bool IsReadable(JsonNode? entry) =>
        entry is JsonObject fields
        && IsText(fields["id"], int.MaxValue)
        && IsText(fields["playerName"], int.MaxValue)
        && EntryNumbers.All(key => IsWhole(fields[key]))
        && IsDuration(fields["time"])
        && Whole(fields["countKilled"]) is null or >= 0
        && Whole(fields["goldCollected"]) is null or >= 0;

    /// <summary>
    /// A new entry must be what the game writes and no more: readable, with only its own fields, the owner's id and a
    /// name of a bounded length.
    /// </summary>
    private static void ValidateEntry(JsonNode? entry, string owner)
    {
        if (
            !IsReadable(entry)
            || entry is not JsonObject fields
            || !OnlyKeys(fields, EntryKeys)
            || (fields["id"] is { } id && JsonTree.String(id) != owner)
            || !IsName(fields["playerName"])
        )
            throw DatabaseException.Invalid(
                $"An entry holds a run and only that: {string.Join(", ", EntryKeys)}; the owner's \"id\", a \"time\" of "
                    + $"hh:mm:ss, whole numbers, and a name of at most {LongestName} characters, all of them seen."
            );
    }

    private static int? RankOf(string key) =>
        NumberAfter("Rank", key) is { } rank and >= RankMin and <= RankMax ? rank : null;

    private static int? RoomOf(string key) => NumberAfter("Room", key) is { } room and >= 0 ? room : null;

    private static int? NumberAfter(string word, string key) =>
        key.StartsWith(word, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(word.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && key == $"{word}{number}"
            ? number
            : null;

    private static DateTimeOffset? CreationOf(JsonNode? info) =>
        JsonTree.String(JsonTree.Get(info, "timeCreatedJson")) is { } text
        && JsonParse(text) is JsonValue stamp
        && stamp.TryGetValue(out DateTimeOffset created)
            ? created
            : null;

    private static JsonNode? JsonParse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static DatabaseException Refused(string reason) => new(Refusal.Forbidden, reason);

    /// <summary>One room as the rules see it, with its rank's info.</summary>
    private sealed class Room(JsonNode? room, JsonNode? rankInfo, string player)
    {
        public JsonNode? RankInfo => rankInfo;
        public JsonNode? Info => JsonTree.Get(room, "info");
        public JsonNode? Entries => JsonTree.Get(room, "playerDatas");
        public JsonNode? Results => JsonTree.Get(room, "resultDatas");
        public JsonNode? OwnResult => JsonTree.Get(Results, player);
        public bool IsClosed => JsonTree.Get(room, "activate") != null;
        public bool IsMember => JsonTree.Get(Entries, player) != null;
        public bool IsFull => JsonTree.Children(Entries).Count() >= MaxEntries;
        public int LastRoom => Whole(JsonTree.Get(rankInfo, "lastRoom")) ?? 0;

        /// <summary>Whether the player has neither a run nor a result here, and so nothing to wait for.</summary>
        public bool MayLeave => !IsMember && OwnResult == null;

        private double Hours => Whole(JsonTree.Get(rankInfo, "duration")) ?? DefaultHours;

        public bool HasEnded(DateTime utcNow) => (utcNow - CreationOf(Info))?.TotalHours >= Hours;

        public bool IsDue(DateTime utcNow) => (utcNow - CreationOf(Info))?.TotalHours > Hours + HoursBeforeCloseOut;
    }
}
