using System.Security.Cryptography;
using System.Text;

namespace Swarmwake.Server;

/// <summary>Issues players their tokens and recognises them. Only a token's hash is kept.</summary>
internal sealed class Accounts(ISqlEngine engine, string operatorKey)
{
    private const int TokenLength = 64;

    public static async Task<Accounts> OpenAsync(ISqlEngine engine, string operatorKey)
    {
        await using var sql = await engine.BeginWriteAsync(null, CancellationToken.None);
        await sql.ExecuteAsync(
            "CREATE TABLE IF NOT EXISTS players (token_hash TEXT PRIMARY KEY, id TEXT NOT NULL UNIQUE)"
        );
        await sql.CommitAsync();
        return new Accounts(engine, operatorKey);
    }

    public async Task<Credentials> RegisterAsync(CancellationToken cancel)
    {
        var issued = new Credentials(
            Credentials.NewId(),
            RandomNumberGenerator.GetHexString(TokenLength, lowercase: true)
        );
        await using var sql = await engine.BeginWriteAsync(issued.Id, cancel);
        await sql.ExecuteAsync(
            "INSERT INTO players (token_hash, id) VALUES (@p0, @p1)",
            Convert.ToHexString(Hash(issued.Token)),
            issued.Id
        );
        await sql.CommitAsync();
        return issued;
    }

    /// <exception cref="DatabaseException">The token is neither a player's nor the operator's key.</exception>
    public async Task<Caller> IdentifyAsync(string token, CancellationToken cancel)
    {
        var hash = Hash(token);
        if (operatorKey != "" && CryptographicOperations.FixedTimeEquals(hash, Hash(operatorKey)))
            return Caller.Operator;

        await using var sql = await engine.BeginReadAsync(cancel);
        var found = await sql.PairsAsync(
            "SELECT token_hash, id FROM players WHERE token_hash = @p0",
            Convert.ToHexString(hash)
        );
        return found is [var (_, id)]
            ? new Caller(id)
            : throw new DatabaseException(Refusal.NotSignedIn, "The token is not known.");
    }

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
