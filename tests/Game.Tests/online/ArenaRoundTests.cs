using Swarmwake.Server.Tests;
using static Swarmwake.Game.Tests.OnlineSteps;
using static Swarmwake.Harness.OnlineRecords;

namespace Swarmwake.Game.Tests;

/// <summary>A whole arena round played by the game itself on many devices, on each kind of server.</summary>
[Collection(nameof(PostgresCluster))]
public sealed class ArenaRoundTests(PostgresCluster cluster)
{
    // The fewest entries with which places change ranks.
    private const int Devices = 21;

    [Theory, InlineData(false), InlineData(true)]
    public void Devices_fill_a_room_that_closes_and_each_collects_its_place_and_moves_rank(bool onPostgres)
    {
        using var server = new TestServer(onPostgres ? cluster : null);
        var ids = new string[Devices];
        for (var device = 0; device < Devices; device++)
        {
            var game = server.Launch($"Device{device}").OpenRanking("Arena");
            ids[device] = OwnId;
            // The first three play runs, best first; the others keep the board's one-second placeholder.
            if (device < 3)
                game.PlayRun(seconds: 8 - 2 * device, kills: 10);
        }
        Assert.Equal(Devices, Get($"{RoomPath(1)}/playerDatas").Children.Count());

        // A day and the hour of summary later, each device opens the board again; the first one closes the room.
        var later = Clock.Now.AddHours(26);
        var standings = new List<(long Rank, long Room)>();
        for (var device = 0; device < Devices; device++)
        {
            var game = server.Launch($"Device{device}");
            Clock.Set(later);
            game.OpenRanking("Arena").AdvanceUntil(() => UiProbe.CanClick("Claim") || UiProbe.CanClick("Play"));
            if (device < 3)
                Assert.True(game.Shows($"You finished in place {device + 1}!"));
            var record = $"{ArenaAPI.root}playerDatas/{ids[device]}";
            standings.Add(((long)Get($"{record}/rank").Value!, (long)Get($"{record}/room").Value!));
        }

        Assert.Equal(false, Get($"{RoomPath(1)}/activate").Value);
        Assert.All(standings.Take(3), standing => Assert.Equal((2L, 0L), standing));
        // The first ten went up into a new room of rank 2; the rest stay at rank 1, in the room after the closed one.
        var rooms = standings.CountBy(standing => standing).OrderBy(room => room.Key).ToList();
        Assert.Equal([new((1L, 1L), 11), new((2L, 0L), 10)], rooms);
    }
}
