/*
 * Writes and reads database records directly through the operator's access, waiting for each call
 * to finish. Both fill methods build their rivals with Rival, which derives a profile from an
 * index alone, so the same index gives the same figures on every run. FillRoom puts rivals, and
 * the player if asked, into one arena room, while FillLeaderboards stores a profile and an endless
 * entry for each.
 */
using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Harness;

/// <summary>Reads and writes the running game's database as its operator, and fills it with made-up rivals.</summary>
public static class OnlineRecords
{
    private static readonly string[] Names =
    [
        "SlimeWrangler",
        "Mirabel",
        "xX_Bat_Xx",
        "Toadstool Tom",
        "Íñigo",
        "Nova",
        "WWWWWWWWWWWWWWWW",
        "Pip",
        "Captain Kite",
        "Zuzu",
        "Old Oak",
        "Frostbyte",
    ];

    public static string OwnId => ServiceManager.GetUser().id;

    /// <summary>
    /// Blocks until the write completes, so a screen opened afterwards can already read the record.
    /// </summary>
    public static void Put(string path, object? value) =>
        Outside.Services.OperatorDatabase.WriteAsync(path, JsonParse.ToJson(value)).GetAwaiter().GetResult();

    public static DataSnapshot Get(string path) =>
        Outside.Services.OperatorDatabase.ReadAsync(path).GetAwaiter().GetResult();

    public static string RoomPath(int rank, int room = 0) => $"{ArenaAPI.root}rankDatas/Rank{rank}/rooms/Room{room}";

    /// <summary>Makes room 0 of a rank, with so many rivals, best first, and puts the player in it at a place.</summary>
    public static void FillRoom(int rank, int rivals, int? ownPlace, double hoursOld = 3)
    {
        var room = new Room { info = { map = 7, timeCreated = Clock.UtcNow.AddHours(-hoursOld) } };
        var ids = Enumerable.Range(0, rivals).Select(i => $"rival{i}").ToList();
        if (ownPlace is { } place)
        {
            // Places count from 1: with 5 rivals, place 3 inserts the player at index 2, after
            // rival0 and rival1. A place below 1 or above rivals + 1 makes Insert throw.
            ids.Insert(place - 1, OwnId);
            Put(
                $"{ArenaAPI.root}playerDatas/{OwnId}",
                new Arena.PlayerData
                {
                    id = OwnId,
                    rank = rank,
                    room = 0,
                }
            );
        }
        // The position in the list sets the score, so list order is ranking order: index 0 gets
        // 900 s and 4200 kills, index 3 gets 849 s and 3951.
        foreach (var (index, id) in ids.Index())
        {
            var player = id == OwnId ? ProfilePlayer.GetMine() : Rival(index);
            room.playerDatas[id] = new Room.PlayerData
            {
                id = id,
                playerName = player.playerName,
                countryCode = player.national,
                heroSelected = player.heroes[^1].Hero,
                droneSelected = player.drone.LastOrDefault().Drone,
                time = TimeSpan.FromSeconds(900 - index * 17),
                countKilled = 4200 - index * 83,
            };
        }
        Put(RoomPath(rank), new { room.info, room.playerDatas });
    }

    /// <summary>Gives so many rivals a profile and an endless run.</summary>
    public static void FillLeaderboards(int rivals)
    {
        foreach (var rival in Enumerable.Range(0, rivals).Select(Rival))
        {
            Put(ProfilePlayer.dataPath + rival.id, rival);
            // Kills and time both grow with the rival's stars, so they rank alike: rival0 has 88
            // stars, hence 8536 kills and 1672 s. From index 18 on the stars stay at 1, and those
            // rivals tie.
            var entry = new GeneralLeaderboardData
            {
                values =
                {
                    ["killed"] = rival.starCollected * 97,
                    ["timePlayed"] = TimeSpan.FromSeconds(rival.starCollected * 19),
                },
                profile = { id = rival.id, playerName = rival.playerName },
            };
            Put($"{GeneralLeaderboardAPI.root}{GeneralLeaderboardName.endLess}/{rival.id}", entry);
        }
    }

    /// <summary>
    /// The remainders vary the profiles while keeping them in range: country values run from 1 to
    /// 249, and up to 9 heroes are taken but at least one is asked for, since FillRoom reads the
    /// last hero. Index 0 asks for 7 heroes and 4 drones, index 1 for 2 and 7.
    /// </summary>
    private static ProfilePlayer Rival(int index) =>
        new()
        {
            id = $"rival{index}",
            playerName = Names[index % Names.Length],
            level = 60 - index % 50,
            expRatio = 0.6f,
            national = (CountryCode)(index * 37 % 249 + 1),
            stageUnlocked = Math.Max(30 - index * 2, 1),
            starCollected = Math.Max(88 - index * 5, 1),
            goldCollected = 1_234_567,
            gemCollected = 4_820,
            heroes =
            [
                .. ResourcesData
                    .GetHeroDatabases()
                    .Take((index * 4 + 6) % 9 + 1)
                    .Select((hero, i) => (hero.heroID, 30 - i * 3)),
            ],
            drone =
            [
                .. ResourcesData
                    .GetDroneDatabases()
                    .Take((index * 3 + 4) % 9)
                    .Select((drone, i) => (drone.droneID, 12 - i)),
            ],
        };
}
