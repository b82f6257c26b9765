/*
 * Checks tokens and keys against a real server on a fresh SQLite database. The token tests sign a
 * player in and then act either through the game's own client or by raw HTTP with the token read
 * from the device's credentials file, which shows the bare status codes. Time passes only when a
 * test moves site.UtcNow, the clock that server and devices share. The key test starts GameServer
 * directly, because there the start itself has to fail.
 */
using System.Net;
using System.Net.Http.Json;

namespace Swarmwake.Server.Tests;

/// <summary>Tokens: how long they last, how the operator ends them, and how the scheme word is read.</summary>
public sealed class AccountTests
{
    [Fact]
    public async Task A_token_lapses_after_long_disuse_and_each_use_keeps_it_alive()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var player = (await site.PlayersAsync(1))[0];
        var id = player.SignIn.id;
        var days = new ServerOptions().TokenDays;

        site.UtcNow += TimeSpan.FromDays(days - 1);
        await player.Database.Put($"Backup/{id}", "{'x':1}");
        // The read comes 2 * days - 2 after the sign-in. With a lifetime of 30 days that is day
        // 58, so it succeeds only if the write on day 29 renewed the token.
        site.UtcNow += TimeSpan.FromDays(days - 1);
        Assert.Equal("{'x':1}", await player.Database.Get($"Backup/{id}"));

        // The lifetime counts from the last use, which was the read just above, so one day more
        // than the lifetime is enough.
        site.UtcNow += TimeSpan.FromDays(days + 1);
        var lapsed = await Assert.ThrowsAsync<DatabaseException>(() => player.Database.Get($"Backup/{id}"));
        Assert.Equal(Refusal.NotSignedIn, lapsed.Reason);
        Assert.Contains("lapsed", lapsed.Message);

        // The game's own way back: its next sign-in finds the token refused and makes a new account.
        Assert.True(await player.SignIn.AuthenticateAsync());
        Assert.NotEqual(id, player.SignIn.id);
        await player.Database.Put($"Backup/{player.SignIn.id}", "{'x':2}");
    }

    [Fact]
    public async Task The_operator_revokes_a_token_and_a_new_one_reaches_the_same_records()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var player = (await site.PlayersAsync(1))[0];
        var id = player.SignIn.id;
        await player.Database.Put($"Backup/{id}", "{'x':1}");
        // The token is copied out so that the raw requests can go on presenting it after it is
        // revoked.
        var stolen = Credentials.Read(Path.Combine(player.DataFolder, OutsideServices.ServerCredentialsFile))!.Token;
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };

        // A player's token is known but may not end tokens, not even its own, hence Forbidden.
        // Once revoked it is no longer known, and the same token gets Unauthorized.
        Assert.Equal(
            HttpStatusCode.Forbidden,
            (await SendAsync(http, HttpMethod.Delete, $"players/{id}/token", stolen)).StatusCode
        );
        Assert.Equal(
            HttpStatusCode.NoContent,
            (await SendAsync(http, HttpMethod.Delete, $"players/{id}/token", Deployment.OperatorKey)).StatusCode
        );
        Assert.Equal(
            HttpStatusCode.Unauthorized,
            (await SendAsync(http, HttpMethod.Get, $"db/Backup/{id}", stolen)).StatusCode
        );
        // Revoking twice is told apart from revoking once: there is no token left to delete. The
        // player remains, as the next request issues a token for the same id.
        Assert.Equal(
            HttpStatusCode.NotFound,
            (await SendAsync(http, HttpMethod.Delete, $"players/{id}/token", Deployment.OperatorKey)).StatusCode
        );

        using var issued = await SendAsync(http, HttpMethod.Post, $"players/{id}/token", Deployment.OperatorKey);
        var fresh = (await issued.Content.ReadFromJsonAsync<Credentials>())!;
        Assert.Equal(id, fresh.Id);
        using var read = await SendAsync(http, HttpMethod.Get, $"db/Backup/{id}", fresh.Token);
        // Raw HTTP returns the JSON with its double quotes, unlike the client's Get, which the
        // tests read in single quotes.
        Assert.Equal("{\"x\":1}", await read.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The token replaces {0}. The word may be in any case with several spaces after it, but
    /// another scheme or no scheme at all is refused.
    /// </summary>
    [Theory]
    [InlineData("bearer {0}", HttpStatusCode.OK)]
    [InlineData("BEARER   {0}", HttpStatusCode.OK)]
    [InlineData("Basic {0}", HttpStatusCode.Unauthorized)]
    [InlineData("{0}", HttpStatusCode.Unauthorized)]
    public async Task The_scheme_word_is_read_in_any_case(string header, HttpStatusCode status)
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var player = (await site.PlayersAsync(1))[0];
        var token = Credentials.Read(Path.Combine(player.DataFolder, OutsideServices.ServerCredentialsFile))!.Token;
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        using var request = new HttpRequestMessage(HttpMethod.Get, "players/me");
        // Added without validation, the header goes out as written, even when it is a bare token
        // with no scheme.
        request.Headers.TryAddWithoutValidation("Authorization", string.Format(header, token));

        Assert.Equal(status, (await http.SendAsync(request)).StatusCode);
    }

    /// <summary>
    /// Each row breaks one rule and names the message expected for it. The second key has 31
    /// characters, one too few, but 16 different ones, so only its length can fail. The last two
    /// rows pair an acceptable operator key with a bad sign-up key.
    /// </summary>
    [Theory]
    [InlineData("short", "", "at least 32 characters")]
    [InlineData("0123456789abcdef0123456789abcde", "", "at least 32 characters")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", "", "at least 8 different characters")]
    [InlineData(
        "abcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcabcab",
        "",
        "at least 8 different characters"
    )]
    [InlineData(Deployment.OperatorKey, "0000000000000000000000000000000000000000", "sign-up key must hold at least 8")]
    [InlineData(Deployment.OperatorKey, Deployment.OperatorKey, "must differ from the operator key")]
    public async Task A_key_that_can_be_guessed_stops_the_server_at_start(
        string operatorKey,
        string signUpKey,
        string reason
    )
    {
        var options = new ServerOptions
        {
            Listen = "http://127.0.0.1:0",
            Sqlite = "",
            OperatorKey = operatorKey,
            SignUpKey = signUpKey,
        };

        // The start must throw before it hands back a server, so there is none to dispose.
        var refused = await Assert.ThrowsAsync<ArgumentException>(() => GameServer.StartAsync(options));

        Assert.Contains(reason, refused.Message);
    }

    private static Task<HttpResponseMessage> SendAsync(HttpClient http, HttpMethod method, string url, string token)
    {
        var request = new HttpRequestMessage(method, url);
        request.Headers.Add("Authorization", $"Bearer {token}");
        return http.SendAsync(request);
    }
}
