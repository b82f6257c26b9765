using System.Net;
using System.Net.Sockets;

namespace Swarmwake.Server;

/// <summary>
/// Where requests come from, as far as accounts are concerned: how many accounts each address has made in the last
/// hour, and which addresses the operator has barred. An IPv6 address counts by its /64, the block that one line or one
/// machine is given, or a single client could take a fresh address for every account.
/// </summary>
internal sealed class Addresses(ISqlEngine engine, int signUpsPerHour, bool keyRequired, Func<DateTime> utcNow)
{
    /// <summary>The barred addresses, which the sign-in reads beside the player.</summary>
    public const string BannedTable = "banned_addresses";

    private const int HoursWatched = 1;
    private const int Ipv6BlockBytes = 8;

    public static async Task<Addresses> OpenAsync(
        ISqlEngine engine,
        int signUpsPerHour,
        bool keyRequired,
        Func<DateTime> utcNow
    )
    {
        await using var sql = await engine.BeginWriteAsync(null, CancellationToken.None);
        await sql.ExecuteAsync(
            $"""
            CREATE TABLE IF NOT EXISTS sign_ups (address TEXT NOT NULL, at BIGINT NOT NULL);
            CREATE INDEX IF NOT EXISTS sign_ups_by_address ON sign_ups (address, at);
            CREATE INDEX IF NOT EXISTS sign_ups_by_time ON sign_ups (at);
            CREATE TABLE IF NOT EXISTS {BannedTable} (address TEXT PRIMARY KEY)
            """
        );
        await sql.CommitAsync();
        return new Addresses(engine, signUpsPerHour, keyRequired, utcNow);
    }

    /// <summary>The address as sign-ups and bans count it: an IPv4 address, or the /64 of an IPv6 one.</summary>
    public static string GroupOf(IPAddress? address)
    {
        if (address == null)
            return "unknown";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, Ipv6BlockBytes, bytes.Length - Ipv6BlockBytes);
        return $"{new IPAddress(bytes)}/64";
    }

    /// <summary>The group of an address that the operator typed, or null when it is none.</summary>
    public static string? GroupOf(string? typed) =>
        IPAddress.TryParse(typed?.Split('/')[0], out var address) ? GroupOf(address) : null;

    private long Now => (long)(utcNow() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Counts a sign-up against the address, unless it may make no more accounts for now.</summary>
    /// <exception cref="DatabaseException">Sign-ups are closed, the address is barred, or it has made enough for the hour.</exception>
    public async Task TakeSignUpAsync(string group, CancellationToken cancel)
    {
        if (signUpsPerHour == 0)
            throw Refused("This server makes no accounts by itself: ask its operator for one.");
        if (keyRequired)
            throw Refused("Signing up here takes the sign-up key that this server's operator gives out.");

        await using var sql = await engine.BeginWriteAsync($"sign-ups/{group}", cancel);
        if (await IsBannedAsync(sql, group))
            throw Refused("This address is barred from making accounts.");
        var since = Now - HoursWatched * 3600;
        var made = await sql.CountAsync("SELECT COUNT(*) FROM sign_ups WHERE address = @p0 AND at > @p1", group, since);
        if (made >= signUpsPerHour)
            throw new DatabaseException(
                Refusal.TooMany,
                $"This address has made {signUpsPerHour} accounts in the last hour; try again later."
            );
        await sql.ExecuteAsync("DELETE FROM sign_ups WHERE at <= @p0", since);
        await sql.ExecuteAsync("INSERT INTO sign_ups (address, at) VALUES (@p0, @p1)", group, Now);
        await sql.CommitAsync();
    }

    /// <returns>Whether the ban changed anything.</returns>
    public async Task<bool> BanAsync(string group, bool banned, CancellationToken cancel)
    {
        await using var sql = await engine.BeginWriteAsync($"sign-ups/{group}", cancel);
        var was = await IsBannedAsync(sql, group);
        if (banned && !was)
            await sql.ExecuteAsync("INSERT INTO banned_addresses (address) VALUES (@p0)", group);
        if (!banned)
            await sql.ExecuteAsync("DELETE FROM banned_addresses WHERE address = @p0", group);
        await sql.CommitAsync();
        return was != banned;
    }

    public async Task<List<string>> BannedAsync(CancellationToken cancel)
    {
        await using var sql = await engine.BeginReadAsync(cancel);
        return await sql.RowsAsync("SELECT address FROM banned_addresses ORDER BY address", row => row.Text(0));
    }

    private static async Task<bool> IsBannedAsync(SqlScope sql, string group) =>
        await sql.ExistsAsync("SELECT 1 FROM banned_addresses WHERE address = @p0", group);

    private static DatabaseException Refused(string reason) => new(Refusal.Forbidden, reason);
}
