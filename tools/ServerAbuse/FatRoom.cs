using System.Diagnostics;
using System.Net;

namespace Swarmwake.ServerAbuse;

/// <summary>
/// Fifty members post runs padded to the size of a shared record, then keep rewriting them while honest players of
/// another room post theirs: padded with a field of their own, or failing that with spaces around the time. A padding
/// the server's writer escapes makes the stored room as large as it can be.
/// </summary>
internal static class FatRoom
{
    private const int Attackers = 50;
    private const int HonestPlayers = 10;
    private const int CpuSamples = 20;

    public static async Task<Outcome> RunAsync(string? postgres, TimeSpan phase)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var attackers = await site.RegisterAsync(Attackers);
        var honest = await site.RegisterAsync(HonestPlayers);
        var (fatRoom, honestRoom) = (Site.RoomPath(1, 0), Site.RoomPath(1, 1));
        await site.CreateRoomAsync(attackers[0], fatRoom);

        var building = Stopwatch.StartNew();
        var accepted = await site.EachAsync(
            attackers,
            async attacker =>
            {
                await site.JoinAsync(attacker, 1, 0);
                foreach (var padding in Site.Paddings(Site.RowBytes - 400))
                {
                    if (await site.PostEntryAsync(attacker, fatRoom, padding) == HttpStatusCode.NoContent)
                        return padding;
                }
                await site.PostEntryAsync(attacker, fatRoom, pad: null);
                return null;
            }
        );
        var buildSeconds = building.Elapsed.TotalSeconds;
        var roomBytes = (await site.SendAsync(HttpMethod.Get, fatRoom, null, attackers[0].Token)).Bytes;

        // The fat room is full, so the honest players open the next one.
        await site.SendAsync(HttpMethod.Put, "ArenaVer3/rankDatas/Rank1/info/lastRoom", "1", honest[0].Token);
        await site.CreateRoomAsync(honest[0], honestRoom);
        await site.EachAsync(
            honest,
            async player =>
            {
                await site.JoinAsync(player, 1, 1);
                return await site.PostEntryAsync(player, honestRoom, pad: null) == HttpStatusCode.NoContent;
            }
        );

        // One rewrite of the fat room at a time, for the server's CPU time that each costs.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < CpuSamples; i++)
            await site.PostEntryAsync(attackers[0], fatRoom, accepted[0]);
        var cpuPerWrite = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / CpuSamples;

        var quiet = await site.KeepWritingAsync(honest, honestRoom, null, phase);
        using var stop = new CancellationTokenSource(phase);
        var attack = Task.WhenAll(
            attackers.Select(
                (attacker, i) => site.KeepWritingAsync([attacker], fatRoom, accepted[i], phase, stop.Token)
            )
        );
        var underAttack = await site.KeepWritingAsync(honest, honestRoom, null, phase);
        var attackTimes = (await attack).SelectMany(times => times).Order().ToList();

        var fatTaken = accepted.Count(taken => taken != null);
        return new Promises()
            .AtMost("Padded entries the room took", fatTaken, 0)
            .AtMost("The room's size in KB", roomBytes / 1024, Promises.RoomKB)
            .With(
                new
                {
                    fatEntriesTaken = fatTaken,
                    paddedTimesTaken = accepted.Count(taken => taken?.Kind == PadKind.Time),
                    buildSeconds = Math.Round(buildSeconds, 2),
                    roomKB = roomBytes / 1024,
                    cpuMsPerRoomWrite = Math.Round(cpuPerWrite, 1),
                    attackerWrites = attackTimes.Count,
                    attackerWriteMedianMs = Site.Percentile(attackTimes, 50),
                    honestQuiet = Site.Summary(quiet, phase),
                    honestUnderAttack = Site.Summary(underAttack, phase),
                }
            );
    }
}
