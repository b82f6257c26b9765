using System.Text.Json.Serialization;

namespace Swarmwake.Game.Online;

/// <summary>The arena league as the database holds it. The game only ever reads and writes pieces of this tree.</summary>
public sealed class Arena
{
    public const int NoRoom = -1;

    public Dictionary<string, PlayerData> playerDatas = [];
    public Dictionary<string, RankData> rankDatas = [];

    /// <summary>Where a player stands in the league.</summary>
    public sealed class PlayerData
    {
        public string? id;
        public int rank = ArenaSetup.rankMin;
        public int room = NoRoom;
    }

    /// <summary>One rank with all the rooms it has ever had.</summary>
    public sealed class RankData
    {
        public Info info = new();
        public Dictionary<string, Room> rooms = [];

        /// <summary>The number of a rank's newest room, and how many hours its rooms run.</summary>
        public sealed class Info
        {
            public const int DefaultDuration = 24;

            public int lastRoom;
            public int duration = DefaultDuration;
        }

        /// <summary>Players of one rank who compete on one stage. Closing it turns its entries into results.</summary>
        public sealed class Room
        {
            public Info info = new();
            public Dictionary<string, PlayerData> playerDatas = [];
            public Dictionary<string, ResultData> resultDatas = [];
            public bool activate = true;

            [JsonIgnore]
            public bool avaiable => playerDatas.Count < ArenaSetup.limit && activate;

            /// <summary>
            /// Reads a room piece by piece, as each piece is another player's word. An entry belongs to the key it lies
            /// under whatever id it claims, and a broken one still holds its place in the room.
            /// </summary>
            public static Room Parse(DataSnapshot room) =>
                new()
                {
                    info = Records.Parse<Info>(room.Child(nameof(info))) ?? new(),
                    activate = room.Child(nameof(activate)).Value is not false,
                    resultDatas = Records.ParseEach(room.Child(nameof(resultDatas)), ResultData.Parse),
                    playerDatas = Records.ParseEach(room.Child(nameof(playerDatas)), PlayerData.Parse),
                };

            /// <summary>The entries, best first. Ties go by id, so that every device sees the same order.</summary>
            public List<PlayerData> Standings() =>
                [.. playerDatas.Values.OrderDescending().ThenBy(entry => entry.id, StringComparer.Ordinal)];

            /// <summary>The stage of a room and when it was opened.</summary>
            public sealed class Info
            {
                public int map;
                public string timeCreatedJson = "";

                /// <summary>Universal time, whichever zone it was written in.</summary>
                [JsonIgnore]
                public DateTime timeCreated
                {
                    get => JsonParse.FromJson<DateTimeOffset>(timeCreatedJson).UtcDateTime;
                    set => timeCreatedJson = JsonParse.ToJson(value);
                }
            }

            /// <summary>A member's best run in the room.</summary>
            public sealed class PlayerData : IComparable<PlayerData>
            {
                public string id = "";
                public string playerName = "";
                public int playerLevel;
                public CountryCode countryCode;
                public HeroID heroSelected;
                public DroneID droneSelected;
                public TimeSpan time;
                public int countKilled;
                public int goldCollected;

                public static PlayerData Parse(DataSnapshot snapshot)
                {
                    var entry = Records.Parse<PlayerData>(snapshot) ?? new();
                    entry.id = snapshot.Key;
                    return entry;
                }

                /// <summary>Positive when this run is the better: it lasted longer, or as long with more kills.</summary>
                public int CompareTo(PlayerData? other) =>
                    other is null ? 1 : (time, countKilled).CompareTo((other.time, other.countKilled));
            }

            /// <summary>A member's place in a closed room, and the step up or down that it earns.</summary>
            public sealed class ResultData
            {
                public string id = "";
                public int rank;
                public int top = ArenaSetup.limit;
                public int rankPlus;

                public static ResultData Parse(DataSnapshot snapshot) => Records.Parse<ResultData>(snapshot) ?? new();
            }
        }
    }
}
