using System.Security.Cryptography;
using System.Text;

namespace Swarmwake.Server;

/// <summary>
/// Issues players their tokens and recognises them. Only a token's hash is kept. A token lapses after so many days in
/// which it was not used; the game uses it at every start, so only a long absence ends it. The operator can revoke a
/// player's token and issue the player a new one for the same id. Each player's last address is kept, so that the
/// operator can bar the address as well as the id.
/// </summary>
internal sealed class Accounts(
    ISqlEngine engine,
    string operatorKey,
    string signUpKey,
    int tokenDays,
    Func<DateTime> utcNow
)
{
    private const int TokenLength = 64;

    public static async Task<Accounts> OpenAsync(
        ISqlEngine engine,
        string operatorKey,
        string signUpKey,
        int tokenDays,
        Func<DateTime> utcNow
    )
    {
        await using var sql = await engine.BeginWriteAsync(null, CancellationToken.None);
        await sql.ExecuteAsync(
            """
            CREATE TABLE IF NOT EXISTS players (token_hash TEXT PRIMARY KEY, id TEXT NOT NULL UNIQUE);
            CREATE TABLE IF NOT EXISTS players_seen (id TEXT PRIMARY KEY, day INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS players_addresses (id TEXT PRIMARY KEY, address TEXT NOT NULL)
            """
        );
        await sql.CommitAsync();
        return new Accounts(engine, operatorKey, signUpKey, tokenDays, utcNow);
    }

    private long Today => (long)(utcNow() - DateTime.UnixEpoch).TotalDays;

    /// <param name="address">Where the sign-up came from, as <see cref="Addresses.GroupOf(System.Net.IPAddress?)"/> gives it.</param>
    public Task<Credentials> RegisterAsync(string address, CancellationToken cancel) =>
        IssueAsync(Credentials.NewId(), address, cancel);

    /// <summary>Whether the token is a key that makes accounts without counting them against its address.</summary>
    public bool MakesAccounts(string token) => IsKey(token, operatorKey) || IsKey(token, signUpKey);

    /// <summary>A new token for a player, which replaces the one they had.</summary>
    /// <param name="address">The player's address, when it is the player who asks.</param>
    public async Task<Credentials> IssueAsync(string id, string? address, CancellationToken cancel)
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
        if (address != null)
            await NoteAddressAsync(sql, id, address);
        await sql.CommitAsync();
        return issued;
    }

    /// <summary>Ends a player's token at once. The player's records stay; a new token reaches them again.</summary>
    /// <returns>Whether the player had a token.</returns>
    public async Task<bool> RevokeAsync(string id, CancellationToken cancel)
    {
        await using var sql = await engine.BeginWriteAsync($"players/{id}", cancel);
        var had = await sql.ExistsAsync("SELECT 1 FROM players WHERE id = @p0", id);
        await sql.ExecuteAsync("DELETE FROM players WHERE id = @p0", id);
        await sql.CommitAsync();
        return had;
    }

    /// <param name="address">
    /// Where the request came from, when it matters: the arena and the game's start note it and learn whether it is
    /// barred. Other requests leave it out and cost one plain read.
    /// </param>
    /// <exception cref="DatabaseException">The token is neither a player's nor the operator's key, or it has lapsed.</exception>
    public async Task<Caller> IdentifyAsync(string token, string? address, CancellationToken cancel)
    {
        if (IsKey(token, operatorKey))
            return Caller.Operator;

        // One read gives the player, the day and the address they were last seen, and whether this address is barred.
        List<(string Id, long? Seen, string? LastAddress, bool Barred)> found;
        await using (var sql = await engine.BeginReadAsync(cancel))
        {
            found = await sql.RowsAsync(
                address == null
                    ? """
                    SELECT players.id, players_seen.day, NULL, 0 FROM players
                    LEFT JOIN players_seen ON players_seen.id = players.id WHERE players.token_hash = @p0
                    """
                    : $"""
                    SELECT players.id, players_seen.day, players_addresses.address,
                        (SELECT COUNT(*) FROM {Addresses.BannedTable} WHERE address = @p1)
                    FROM players
                    LEFT JOIN players_seen ON players_seen.id = players.id
                    LEFT JOIN players_addresses ON players_addresses.id = players.id
                    WHERE players.token_hash = @p0
                    """,
                row => (row.Text(0), row.WholeOrNull(1), row.TextOrNull(2), row.Whole(3) > 0),
                Convert.ToHexString(Hash(token)),
                address ?? ""
            );
        }
        if (found is not [var (id, seen, lastAddress, barred)])
            throw new DatabaseException(Refusal.NotSignedIn, "The token is not known.");
        if (Today - seen > tokenDays)
            throw new DatabaseException(Refusal.NotSignedIn, "The token has lapsed after a long time unused.");
        // Noted once a day and when the address moves, so that reading costs no write.
        var moved = address != null && lastAddress != address;
        if (seen != Today || moved)
        {
            await using var sql = await engine.BeginWriteAsync($"players/{id}", cancel);
            await SeenAsync(sql, id);
            if (moved)
                await NoteAddressAsync(sql, id, address!);
            await sql.CommitAsync();
        }
        return new Caller(id, FromBarredAddress: barred);
    }

    /// <summary>The address that the player last came from; null for a player the server doesn't know.</summary>
    public async Task<string?> LastAddressAsync(string id, CancellationToken cancel)
    {
        await using var sql = await engine.BeginReadAsync(cancel);
        var found = await sql.RowsAsync(
            """
            SELECT players_addresses.address FROM players
            LEFT JOIN players_addresses ON players_addresses.id = players.id WHERE players.id = @p0
            """,
            row => row.TextOrNull(0) ?? "",
            id
        );
        return found is [var address] ? address : null;
    }

    private static Task NoteAddressAsync(SqlScope sql, string id, string address) =>
        sql.ExecuteAsync(
            """
            INSERT INTO players_addresses (id, address) VALUES (@p0, @p1)
            ON CONFLICT (id) DO UPDATE SET address = excluded.address
            """,
            id,
            address
        );

    private static bool IsKey(string token, string key) =>
        key != "" && CryptographicOperations.FixedTimeEquals(Hash(token), Hash(key));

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
