using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Swarmwake.Server;

/// <summary>
/// Issues players their tokens and recognises them. Only a token's hash is kept. A token lapses after so many days in
/// which it was not used; the game uses it at every start, so only a long absence ends it. The operator can revoke a
/// player's token and issue the player a new one for the same id.
/// </summary>
internal sealed class Accounts(ISqlEngine engine, string operatorKey, int tokenDays, Func<DateTime> utcNow)
{
    private const int TokenLength = 64;

    public static async Task<Accounts> OpenAsync(
        ISqlEngine engine,
        string operatorKey,
        int tokenDays,
        Func<DateTime> utcNow
    )
    {
        await using var sql = await engine.BeginWriteAsync(null, CancellationToken.None);
        await sql.ExecuteAsync(
            """
            CREATE TABLE IF NOT EXISTS players (token_hash TEXT PRIMARY KEY, id TEXT NOT NULL UNIQUE);
            CREATE TABLE IF NOT EXISTS players_seen (id TEXT PRIMARY KEY, day INTEGER NOT NULL)
            """
        );
        await sql.CommitAsync();
        return new Accounts(engine, operatorKey, tokenDays, utcNow);
    }

    private long Today => (long)(utcNow() - DateTime.UnixEpoch).TotalDays;

    public Task<Credentials> RegisterAsync(CancellationToken cancel) => IssueAsync(Credentials.NewId(), cancel);

    /// <summary>A new token for a player, which replaces the one they had.</summary>
    public async Task<Credentials> IssueAsync(string id, CancellationToken cancel)
    {
        var issued = new Credentials(id, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true));
        await using var sql = await engine.BeginWriteAsync($"players/{id}", cancel);
        await sql.ExecuteAsync("DELETE FROM players WHERE id = @p0", id);
        await sql.ExecuteAsync(
            "INSERT INTO players (token_hash, id) VALUES (@p0, @p1)",
            Convert.ToHexString(Hash(issued.Token)),
            id
        );
        await SeenAsync(sql, id);
        await sql.CommitAsync();
        return issued;
    }

    /// <summary>Ends a player's token at once. The player's records stay; a new token reaches them again.</summary>
    /// <returns>Whether the player had a token.</returns>
    public async Task<bool> RevokeAsync(string id, CancellationToken cancel)
    {
        await using var sql = await engine.BeginWriteAsync($"players/{id}", cancel);
        var had = (await sql.PairsAsync("SELECT id, id FROM players WHERE id = @p0", id)).Count > 0;
        await sql.ExecuteAsync("DELETE FROM players WHERE id = @p0", id);
        await sql.CommitAsync();
        return had;
    }

    /// <exception cref="DatabaseException">The token is neither a player's nor the operator's key, or it has lapsed.</exception>
    public async Task<Caller> IdentifyAsync(string token, CancellationToken cancel)
    {
        var hash = Hash(token);
        if (operatorKey != "" && CryptographicOperations.FixedTimeEquals(hash, Hash(operatorKey)))
            return Caller.Operator;

        List<(string Id, string Day)> found;
        await using (var sql = await engine.BeginReadAsync(cancel))
        {
            found = await sql.PairsAsync(
                """
                SELECT players.id, COALESCE(CAST(players_seen.day AS TEXT), '') FROM players
                LEFT JOIN players_seen ON players_seen.id = players.id WHERE players.token_hash = @p0
                """,
                Convert.ToHexString(hash)
            );
        }
        if (found is not [var (id, day)])
            throw new DatabaseException(Refusal.NotSignedIn, "The token is not known.");
        var seen = day == "" ? (long?)null : long.Parse(day, CultureInfo.InvariantCulture);
        if (Today - seen > tokenDays)
            throw new DatabaseException(Refusal.NotSignedIn, "The token has lapsed after a long time unused.");
        // Noted once a day, so that reading costs no write.
        if (seen != Today)
        {
            await using var sql = await engine.BeginWriteAsync($"players/{id}", cancel);
            await SeenAsync(sql, id);
            await sql.CommitAsync();
        }
        return new Caller(id);
    }

    private Task SeenAsync(SqlScope sql, string id) =>
        sql.ExecuteAsync(
            """
            INSERT INTO players_seen (id, day) VALUES (@p0, @p1)
            ON CONFLICT (id) DO UPDATE SET day = excluded.day
            """,
            id,
            Today
        );

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
