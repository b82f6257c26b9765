using Npgsql;

namespace Swarmwake.Server;

/// <summary>PostgreSQL. Writers meet through advisory locks in the database, so they may be in different processes.</summary>
internal sealed class PostgresEngine : ISqlEngine
{
    // Well under PostgreSQL's default of 100 connections, so that a few servers fit side by side.
    private const int DefaultPoolSize = 20;

    private const string LockEverything = "SELECT pg_advisory_xact_lock(0, 0)";
    private const string LockRecord =
        "SELECT pg_advisory_xact_lock_shared(0, 0), pg_advisory_xact_lock(1, hashtext(@p0))";

    private readonly NpgsqlDataSource source;

    public PostgresEngine(string connectionString)
    {
        var options = new NpgsqlConnectionStringBuilder(connectionString);
        if (!options.ShouldSerialize("Maximum Pool Size"))
            options.MaxPoolSize = DefaultPoolSize;
        source = NpgsqlDataSource.Create(options);
    }

    public string KeyType => "TEXT COLLATE \"C\"";

    public async Task<SqlScope> BeginReadAsync(CancellationToken cancel)
    {
        var connection = await source.OpenConnectionAsync(cancel);
        return new SqlScope(connection, null, connection.Dispose);
    }

    public async Task<SqlScope> BeginWriteAsync(string? record, CancellationToken cancel)
    {
        // The league's rules read one record of the arena while another is written, so the arena is written by one
        // writer at a time, as SQLite writes everything.
        if (record?.StartsWith("ArenaVer3/", StringComparison.Ordinal) == true)
            record = "ArenaVer3";
        var connection = await source.OpenConnectionAsync(cancel);
        try
        {
            var scope = new SqlScope(connection, await connection.BeginTransactionAsync(cancel), connection.Dispose);
            await (record == null ? scope.ExecuteAsync(LockEverything) : scope.ExecuteAsync(LockRecord, record));
            return scope;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    public void Dispose() => source.Dispose();
}
