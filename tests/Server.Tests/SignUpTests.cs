using System.Net;
using System.Net.Http.Json;

namespace Swarmwake.Server.Tests;

/// <summary>Accounts cost something to make in bulk: each address makes only so many, and a ban can name it.</summary>
[Collection(nameof(PostgresCluster))]
public sealed class SignUpTests(PostgresCluster cluster)
{
    /// <summary>
    /// A constant because attribute arguments must be; the cases below use it both as the server's
    /// setting and as what the caller presents.
    /// </summary>
    private const string SignUpKey = "the sign-up key handed out to a club";

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task An_address_makes_a_handful_of_accounts_an_hour_by_default(Backend backend)
    {
        // Copies the value from a fresh ServerOptions, so that the shipped default is measured
        // whatever the deployment helper would set.
        await using var site = await Deployment.StartAsync(
            backend,
            cluster,
            options => options.SignUpsPerHour = new ServerOptions().SignUpsPerHour
        );
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };

        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 8; i++)
            statuses.Add(await SignUpAsync(http));
        // Comparing the whole list pins the order too: sign-ups one to five pass, six to eight are
        // refused.
        Assert.Equal(
            [.. Enumerable.Repeat(HttpStatusCode.OK, 5), .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, 3)],
            statuses
        );

        // The operator's key makes accounts whatever the address has made, and an hour later the address may again.
        Assert.Equal(HttpStatusCode.OK, await SignUpAsync(http, Deployment.OperatorKey));
        // Moves the server's clock instead of waiting; 61 minutes puts the first five sign-ups
        // just outside the hour.
        site.UtcNow += TimeSpan.FromMinutes(61);
        Assert.Equal(HttpStatusCode.OK, await SignUpAsync(http));
    }

    /// <summary>
    /// A limit of 0 refuses a caller without a key but not the operator. With a sign-up key set, a
    /// missing key and a wrong one get the same Forbidden, not TooManyRequests, although the limit
    /// of 5 is still unspent.
    /// </summary>
    [Theory]
    [InlineData(0, "", null, HttpStatusCode.Forbidden)]
    [InlineData(0, "", Deployment.OperatorKey, HttpStatusCode.OK)]
    [InlineData(5, SignUpKey, null, HttpStatusCode.Forbidden)]
    [InlineData(5, SignUpKey, "a guess at the sign-up key of the club", HttpStatusCode.Forbidden)]
    [InlineData(5, SignUpKey, SignUpKey, HttpStatusCode.OK)]
    public async Task The_operator_can_close_sign_ups_or_ask_for_a_key(
        int perHour,
        string signUpKey,
        string? presented,
        HttpStatusCode status
    )
    {
        await using var site = await Deployment.StartAsync(
            Backend.Sqlite,
            adjust: options => (options.SignUpsPerHour, options.SignUpKey) = (perHour, signUpKey)
        );
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };

        // Past the hour's handful too: a key's accounts are not counted against its address.
        for (var i = 0; i < 7; i++)
            Assert.Equal(status, await SignUpAsync(http, presented));
    }

    [Fact]
    public async Task Behind_the_proxy_each_client_address_counts_apart_and_from_elsewhere_the_header_is_ignored()
    {
        await using var site = await Deployment.StartAsync(
            Backend.Sqlite,
            adjust: options => (options.SignUpsPerHour, options.Proxy) = (2, "127.0.0.1")
        );
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        Task<HttpStatusCode> From(string forwarded) => SignUpAsync(http, forwardedFor: forwarded);

        // The proxy appends the address it saw; whatever the client wrote before it is the client's word.
        (string Forwarded, HttpStatusCode Status)[] signUps =
        [
            ("198.51.100.7", HttpStatusCode.OK),
            ("203.0.113.1, 198.51.100.7", HttpStatusCode.OK),
            ("198.51.100.7", HttpStatusCode.TooManyRequests),
            ("198.51.100.7, 203.0.113.2", HttpStatusCode.OK),
            // One IPv6 line: its /64 counts as one address.
            ("2001:db8:1:2::5", HttpStatusCode.OK),
            ("2001:db8:1:2:ffff::6", HttpStatusCode.OK),
            ("2001:db8:1:2::7", HttpStatusCode.TooManyRequests),
            ("2001:db8:1:3::7", HttpStatusCode.OK),
        ];
        foreach (var (forwarded, status) in signUps)
            Assert.Equal((forwarded, status), (forwarded, await From(forwarded)));

        // No proxy is named here, so three different headers still count as the one address that
        // connects, and the third sign-up passes the limit of two.
        await using var facing = await Deployment.StartAsync(
            Backend.Sqlite,
            adjust: options => options.SignUpsPerHour = 2
        );
        using var direct = new HttpClient { BaseAddress = new Uri(facing.Address) };
        Assert.Equal(HttpStatusCode.OK, await SignUpAsync(direct, forwardedFor: "198.51.100.1"));
        Assert.Equal(HttpStatusCode.OK, await SignUpAsync(direct, forwardedFor: "198.51.100.2"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignUpAsync(direct, forwardedFor: "198.51.100.3"));
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task A_ban_on_the_address_keeps_a_banned_player_from_coming_back(Backend backend)
    {
        await using var site = await Deployment.StartAsync(
            backend,
            cluster,
            options => (options.SignUpsPerHour, options.Proxy) = (5, "127.0.0.1")
        );
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        var (banned, spare, neighbour) = (
            await AccountAsync(http, "198.51.100.7"),
            await AccountAsync(http, "198.51.100.7"),
            await AccountAsync(http, "198.51.100.8")
        );
        // Shows that this account can join before the ban; without it the Forbidden further down
        // would prove nothing.
        Assert.Equal(HttpStatusCode.NoContent, await JoinAsync(http, spare, "198.51.100.7"));

        // The operator looks up where the player comes from, and bans the id and that address.
        using var described = await SendAsync(http, HttpMethod.Get, $"players/{banned.Id}", Deployment.OperatorKey);
        var address = (await described.Content.ReadFromJsonAsync<Dictionary<string, string>>())!["address"];
        // The address kept is the forwarded one, not the loopback address of the connection.
        Assert.Equal("198.51.100.7", address);
        // The id and the address are banned by separate requests: a record under PlayerBanned for
        // the one, the bans route for the other.
        await site.Operator.Put($"PlayerBanned/{banned.Id}", "true");
        using (var ban = await SendAsync(http, HttpMethod.Put, $"bans/{address}", Deployment.OperatorKey))
            Assert.Equal(HttpStatusCode.NoContent, ban.StatusCode);
        // A player's token may not ban. The address tried is the neighbour's, so the neighbour's
        // join below also shows that the refused request had no effect.
        using (var byPlayer = await SendAsync(http, HttpMethod.Put, "bans/198.51.100.8", spare.Token))
            Assert.Equal(HttpStatusCode.Forbidden, byPlayer.StatusCode);

        Assert.Equal(HttpStatusCode.Forbidden, await SignUpAsync(http, forwardedFor: "198.51.100.7"));
        // This account's own id was not banned, so the address alone is what stops it.
        Assert.Equal(HttpStatusCode.Forbidden, await JoinAsync(http, spare, "198.51.100.7"));
        Assert.Equal(HttpStatusCode.NoContent, await JoinAsync(http, neighbour, "198.51.100.8"));
        // Away from the arena the address's players keep their records, as a banned id does.
        using (
            var backup = await SendAsync(
                http,
                HttpMethod.Put,
                $"db/Backup/{spare.Id}",
                spare.Token,
                "1",
                "198.51.100.7"
            )
        )
            Assert.Equal(HttpStatusCode.NoContent, backup.StatusCode);

        using (var lift = await SendAsync(http, HttpMethod.Delete, $"bans/{address}", Deployment.OperatorKey))
            Assert.Equal(HttpStatusCode.NoContent, lift.StatusCode);
        // Lifting the ban opens both doors again, joining with an old account and making a new
        // one.
        Assert.Equal(HttpStatusCode.NoContent, await JoinAsync(http, spare, "198.51.100.7"));
        Assert.Equal(HttpStatusCode.OK, await SignUpAsync(http, forwardedFor: "198.51.100.7"));
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task A_bar_on_the_address_holds_whatever_the_store_keeps_beside_the_player(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster, options => options.Proxy = "127.0.0.1");
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        // Both accounts are made before the ban, since a sign-up from a banned address is refused
        // and AccountAsync would throw.
        var (player, unseen) = (await AccountAsync(http, "198.51.100.7"), await AccountAsync(http, "198.51.100.7"));
        using (var ban = await SendAsync(http, HttpMethod.Put, "bans/198.51.100.7", Deployment.OperatorKey))
            Assert.Equal(HttpStatusCode.NoContent, ban.StatusCode);
        // What an older server or a hand edit may leave: a last address with a space in it, and no day seen.
        await site.ExecuteAsync(
            "UPDATE players_addresses SET address = @p0 WHERE id = @p1",
            "198.51.100.7 (school)",
            player.Id
        );
        await site.ExecuteAsync("DELETE FROM players_seen WHERE id = @p0", unseen.Id);

        Assert.Equal(HttpStatusCode.Forbidden, await JoinAsync(http, player, "198.51.100.7"));
        Assert.Equal(HttpStatusCode.Forbidden, await JoinAsync(http, unseen, "198.51.100.7"));
        Assert.Equal(HttpStatusCode.NoContent, await JoinAsync(http, player, "198.51.100.8"));
    }

    /// <summary>
    /// Sends the key as a bearer token, the same way for the operator's key and the sign-up key,
    /// and hands back the bare status so that refusals can be compared.
    /// </summary>
    private static async Task<HttpStatusCode> SignUpAsync(
        HttpClient http,
        string? key = null,
        string? forwardedFor = null
    )
    {
        using var response = await SendAsync(http, HttpMethod.Post, "players", key, forwardedFor: forwardedFor);
        return response.StatusCode;
    }

    /// <summary>
    /// Throws on a refused sign-up, so that a failed setup shows here and not as a puzzling status
    /// later.
    /// </summary>
    private static async Task<Credentials> AccountAsync(HttpClient http, string forwardedFor)
    {
        using var response = await SendAsync(http, HttpMethod.Post, "players", null, forwardedFor: forwardedFor);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Credentials>())!;
    }

    /// <summary>
    /// Joining means that a player writes their own record under playerDatas; the id in the path,
    /// the id in the body and the token must belong to the same account.
    /// </summary>
    private static async Task<HttpStatusCode> JoinAsync(HttpClient http, Credentials player, string forwardedFor)
    {
        var record = $"{{\"id\":\"{player.Id}\",\"rank\":1,\"room\":-1}}";
        var path = $"db/ArenaVer3/playerDatas/{player.Id}";
        using var response = await SendAsync(http, HttpMethod.Put, path, player.Token, record, forwardedFor);
        return response.StatusCode;
    }

    /// <summary>
    /// Resolves the relative url against the client's BaseAddress, which must be set. A null token,
    /// body or address leaves that part out of the request. The caller owns the response and
    /// disposes it.
    /// </summary>
    private static Task<HttpResponseMessage> SendAsync(
        HttpClient http,
        HttpMethod method,
        string url,
        string? token,
        string? body = null,
        string? forwardedFor = null
    )
    {
        var request = new HttpRequestMessage(method, url);
        if (token != null)
            request.Headers.Add("Authorization", $"Bearer {token}");
        if (forwardedFor != null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        if (body != null)
            request.Content = new StringContent(body);
        return http.SendAsync(request);
    }
}
