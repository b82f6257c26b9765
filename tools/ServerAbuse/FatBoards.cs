/*
 * Measures how large and slow a leaderboard's answer gets when 2000 accounts have filled it with
 * the biggest records the server accepts. Both scenarios start a server that allows many sign-ups,
 * register the accounts, post for each of them and then call TopAsync, so the read is timed only
 * after the posts are done. The outcome sets the number of padded records taken and the answer's
 * size against limits.
 */
using System.Net;

namespace Swarmwake.ServerAbuse;

/// <summary>
/// Many accounts post endless rows, or profiles, padded to the size of a shared record (failing that, the largest
/// profile the server takes); then one anonymous request asks for the top of the board, as the game's leaderboards do.
/// </summary>
internal static class FatBoards
{
    /// <summary>
    /// Has to stay above Top, so that the board can fill the whole answer.
    /// </summary>
    private const int Rows = 2000;
    private const int Top = 500;

    public static async Task<Outcome> EndlessAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var players = await site.RegisterAsync(Rows);
        var accepted = await site.EachAsync(
            players,
            async player =>
            {
                // Tries the paddings in turn and stops at the first one the server takes;
                // returning it lets the outcome count which kind got through.
                foreach (var padding in Site.Paddings(Site.RowBytes - 200))
                {
                    if (await site.PostRowAsync(player, padding) == HttpStatusCode.NoContent)
                        return padding;
                }
                // With every padding refused, a plain row is posted so that the board still has
                // something to read, and null marks the account as not padded.
                await site.PostRowAsync(player, pad: null);
                return null;
            }
        );
        var (answerBytes, medianMs) = await TopAsync(
            site,
            $"GeneralLeaderboard/Endless?orderBy=values/killed&last={Top}"
        );
        // The sizes below are divided as whole numbers, which rounds down: 10,239 bytes counts as
        // 9 KB.
        var fatTaken = accepted.Count(taken => taken != null);
        return new Promises()
            .AtMost("Padded endless rows taken", fatTaken, 0)
            .AtMost("The endless board's top 500 in KB", answerBytes / 1024, Promises.EndlessTopKB)
            .With(
                new
                {
                    fatRowsTaken = fatTaken,
                    paddedTimesTaken = accepted.Count(taken => taken?.Kind == PadKind.Time),
                    of = Rows,
                    answerKB = answerBytes / 1024,
                    answerMedianMs = medianMs,
                }
            );
    }

    public static async Task<Outcome> ProfilesAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var players = await site.RegisterAsync(Rows);
        var accepted = await site.EachAsync(
            players,
            async player =>
            {
                var fat = await site.PostProfileAsync(player, Site.FatProfile(player, Site.RowBytes - 1000));
                // The fallback keeps the board as heavy as the server permits, but only the padded
                // profile makes the result true.
                if (fat != HttpStatusCode.NoContent)
                    await site.PostProfileAsync(player, Site.LargestProfile(player));
                return fat == HttpStatusCode.NoContent;
            }
        );
        var (answerBytes, medianMs) = await TopAsync(site, $"Profile?orderBy=stageUnlocked&last={Top}");
        // An ordinary profile gives the outcome a yardstick: at 1000 bytes, 500 of them would come
        // to 488 KB.
        var gameProfile = Site.GameProfile(players[0]);
        var largest = Site.LargestProfile(players[0]).Length;
        var fatTaken = accepted.Count(taken => taken);
        return new Promises()
            .AtMost("Padded profiles taken", fatTaken, 0)
            .AtMost("The largest profile taken in bytes", largest, Promises.ProfileBytes)
            .AtMost("The stage board's top 500 in KB", answerBytes / 1024, Promises.StageTopKB)
            .With(
                new
                {
                    fatProfilesTaken = fatTaken,
                    of = Rows,
                    gameProfileBytes = gameProfile.Length,
                    largestTakenBytes = largest,
                    answerKB = answerBytes / 1024,
                    gameProfilesTopKB = gameProfile.Length * Top / 1024,
                    answerMedianMs = medianMs,
                }
            );
    }

    /// <summary>The anonymous read of a board's top, five times: the size of the answer and its median time.</summary>
    private static async Task<(int Bytes, double MedianMs)> TopAsync(Site site, string query)
    {
        List<double> times = [];
        var answerBytes = 0;
        for (var i = 0; i < 5; i++)
        {
            var (_, bytes, ms) = await site.SendAsync(HttpMethod.Get, query, null, token: null);
            // The size kept is that of the last read, while the time is the median of all five, so
            // one slow read hardly moves it.
            answerBytes = bytes;
            times.Add(ms);
        }
        times.Sort();
        return (answerBytes, Site.Percentile(times, 50));
    }
}
