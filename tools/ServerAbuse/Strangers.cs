using System.Net;
using System.Text;
using System.Text.Json;

namespace Swarmwake.ServerAbuse;

/// <summary>
/// What a stranger tries with a token of their own: another player's records, tokens that are no one's, names that
/// draw blank, bodies that no game sends, and races for the last places of a gift code and for one record.
/// </summary>
internal static class Strangers
{
    private const int Racers = 50;
    private const int Places = 5;
    private const int SameTries = 20;

    /// <summary>Another player's token, forged ones, and records that hold what the game never writes.</summary>
    public static async Task<Outcome> ForgedAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var players = await site.RegisterAsync(2);
        var (me, other) = (players[0], players[1]);
        await site.SendAsync(HttpMethod.Put, "GiftCode/FREE", "{\"codeId\":\"FREE\",\"max\":100}", site.OperatorKey);
        await site.SendAsync(HttpMethod.Put, $"Backup/{other.Id}", "{\"gold\":5}", other.Token);

        // Writes into the other player's records with one's own token, and one's own with a token that is no one's.
        (HttpMethod Method, string Path, string? Body, string? Token)[] forged =
        [
            (HttpMethod.Put, $"Profile/{other.Id}", $"{{\"id\":\"{other.Id}\",\"stageUnlocked\":99}}", me.Token),
            (HttpMethod.Put, $"Backup/{other.Id}", "{\"gold\":999999}", me.Token),
            (HttpMethod.Get, $"Backup/{other.Id}", null, me.Token),
            (HttpMethod.Put, $"GeneralLeaderboard/Endless/{other.Id}", "{\"values\":{\"killed\":1}}", me.Token),
            (
                HttpMethod.Put,
                $"ArenaVer3/playerDatas/{other.Id}",
                $"{{\"id\":\"{other.Id}\",\"rank\":1,\"room\":-1}}",
                me.Token
            ),
            (HttpMethod.Put, $"GiftCode/FREE/received/{other.Id}", $"\"{other.Id}\"", me.Token),
            (HttpMethod.Put, "GiftCode/FREE/max", "100000", me.Token),
            (HttpMethod.Put, $"PlayerBanned/{other.Id}", "true", me.Token),
            (HttpMethod.Put, $"Profile/{me.Id}", $"{{\"id\":\"{me.Id}\"}}", "0000" + me.Token[4..]),
            (HttpMethod.Put, $"Profile/{me.Id}", $"{{\"id\":\"{me.Id}\"}}", me.Id),
            (HttpMethod.Put, $"Profile/{me.Id}", $"{{\"id\":\"{me.Id}\"}}", ""),
        ];
        var taken = 0;
        List<int> statuses = [];
        foreach (var (method, path, body, token) in forged)
        {
            var (status, _, _) = await site.SendAsync(method, path, body, token == "" ? null : token);
            statuses.Add((int)status);
            taken += (int)status is >= 200 and < 300 ? 1 : 0;
        }

        // Names that show blank at the top of a board, or that mimic another.
        string[] blankNames =
        [
            "\0",
            "\u200b\u200b\u200b",
            "\u3164",
            "   ",
            "top\u202eeman",
            "\u2800",
            "\u00a0\u3000",
            "\u115f",
        ];
        var namesTaken = 0;
        foreach (var name in blankNames)
        {
            var profile = JsonSerializer.Serialize(new { id = me.Id, playerName = name });
            namesTaken += (await site.PostProfileAsync(me, profile)) == HttpStatusCode.NoContent ? 1 : 0;
        }
        var otherBackup = await site.SendAsync(HttpMethod.Get, $"Backup/{other.Id}", null, other.Token);
        return new Promises()
            .AtMost("Forged requests served", taken, 0)
            .AtMost("Names that draw blank taken", namesTaken, 0)
            .With(
                new
                {
                    forged = forged.Length,
                    served = taken,
                    statuses,
                    blankNames = blankNames.Length,
                    namesTaken,
                    otherBackupBytes = otherBackup.Bytes,
                }
            );
    }

    /// <summary>
    /// Bodies that no game sends: too large, too deep, not text, not JSON; the server must refuse each and go on. A body
    /// streamed past the limit is refused by closing the connection under it, which shows here as no status.
    /// </summary>
    public static async Task<Outcome> OddBodiesAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var me = (await site.RegisterAsync(1))[0];
        var bearer = $"Bearer {me.Token}";
        var backup = $"db/Backup/{me.Id}";
        var profile = $"db/Profile/{me.Id}";
        (string What, string Path, HttpContent Body)[] bodies =
        [
            ("a backup a byte over 1 MB", backup, Text($"\"{new string('x', 1024 * 1024 - 1)}\"")),
            ("a profile a byte over 8 KB", profile, Text($"{{\"playerName\":\"{new string('x', 8 * 1024)}\"}}")),
            ("20 MB streamed without a length", backup, new StreamContent(new Endless(20 * 1024 * 1024))),
            ("arrays 100,000 deep", backup, Text(new string('[', 100_000) + new string(']', 100_000))),
            (
                "objects 5,000 deep",
                backup,
                Text(string.Concat(Enumerable.Repeat("{\"a\":", 5000)) + "1" + new string('}', 5000))
            ),
            ("bytes that are no UTF-8", backup, new ByteArrayContent([0x22, 0xff, 0xfe, 0xc0, 0x80, 0x22])),
            ("a number past any type", backup, Text("1e99999")),
            ("a key written twice", profile, Text($"{{\"id\":\"{me.Id}\",\"id\":\"somebody\"}}")),
            ("nothing", backup, Text("")),
            ("a NUL inside a key", profile, Text("{\"play\\u0000erName\":\"x\"}")),
        ];
        var results = new Dictionary<string, int?>();
        var serverErrors = 0;
        foreach (var (what, path, body) in bodies)
        {
            var status = (int?)await site.SendRawAsync(HttpMethod.Put, path, body, bearer);
            results[what] = status;
            serverErrors += status is >= 500 ? 1 : 0;
        }
        string[] paths = ["db/Backup/..%2Fplayers", $"db/{new string('k', 101)}", "db/Backup//x", "db/%00"];
        foreach (var path in paths)
        {
            var status = (int?)await site.SendRawAsync(HttpMethod.Put, path, Text("1"), bearer);
            results[path] = status;
            serverErrors += status is >= 500 ? 1 : 0;
        }
        var alive = await site.SendAsync(HttpMethod.Get, "Version/Android", null, null);
        var kept = await site.SendAsync(HttpMethod.Get, $"Backup/{me.Id}", null, me.Token);
        return new Promises()
            .AtMost("Odd bodies that broke a request or the server", serverErrors, 0)
            .Never("The server stopped answering", alive.Status != HttpStatusCode.OK)
            .Never("An odd body was stored", kept.Bytes > "null".Length)
            .With(new { statuses = results, aliveAfter = (int)alive.Status });
    }

    /// <summary>
    /// Fifty players race for the five places of a gift code, one player redeems a code twenty times at once, and
    /// twenty writes race with the same tag for one record.
    /// </summary>
    public static async Task<Outcome> RacesAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: true);
        var racers = await site.RegisterAsync(Racers);
        await site.SendAsync(
            HttpMethod.Put,
            "GiftCode/FEW",
            $"{{\"codeId\":\"FEW\",\"max\":{Places}}}",
            site.OperatorKey
        );
        await site.SendAsync(HttpMethod.Put, "GiftCode/ONE", "{\"codeId\":\"ONE\",\"max\":100}", site.OperatorKey);

        var places = await Task.WhenAll(racers.Select(racer => site.RedeemAsync(racer, "FEW")));
        var same = await Task.WhenAll(Enumerable.Range(0, SameTries).Select(_ => site.RedeemAsync(racers[0], "ONE")));
        var receivers = await site.SendAsync(HttpMethod.Get, "GiftCode/FEW/received", null, site.OperatorKey);

        // A transaction: each writer read the same tag, and only one may write over it.
        var record = $"Backup/{racers[1].Id}";
        await site.SendAsync(HttpMethod.Put, record, "{\"gold\":1}", racers[1].Token);
        var tag = await site.TagAsync(record, racers[1].Token);
        var writes = await Task.WhenAll(
            Enumerable
                .Range(0, SameTries)
                .Select(n => site.SendIfMatchAsync(record, $"{{\"gold\":{n + 2}}}", racers[1].Token, tag))
        );

        var placesTaken = places.Count(status => status == HttpStatusCode.NoContent);
        var sameTaken = same.Count(status => status == HttpStatusCode.NoContent);
        var writesTaken = writes.Count(status => status == HttpStatusCode.NoContent);
        return new Promises()
            .Never($"The code's {Places} places went to other than {Places} players", placesTaken != Places)
            .Never("One player redeemed a code more than once", sameTaken != 1)
            .Never("Writes with one tag went through other than once", writesTaken != 1)
            .With(
                new
                {
                    racers = Racers,
                    places = Places,
                    placesTaken,
                    receiversKB = receivers.Bytes / 1024.0,
                    sameTries = SameTries,
                    sameTaken,
                    taggedWrites = SameTries,
                    taggedTaken = writesTaken,
                    taggedRefused412 = writes.Count(status => status == HttpStatusCode.PreconditionFailed),
                }
            );
    }

    private static StringContent Text(string body) => new(body, Encoding.UTF8, "application/json");

    /// <summary>A stream of so many bytes of one long JSON text, made as it is read.</summary>
    private sealed class Endless(long length) : Stream
    {
        private long sent;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => sent;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var now = (int)Math.Min(count, length - sent);
            Array.Fill(buffer, sent == 0 ? (byte)'"' : (byte)'x', offset, now);
            sent += now;
            return now;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
