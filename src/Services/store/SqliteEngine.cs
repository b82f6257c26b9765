/*
 * Shares one SQLite connection by handing out one scope at a time. Each begin takes the semaphore,
 * opens the connection if need be, and gives the scope the action that ends its turn. A caller
 * must therefore dispose its scope before it begins another, or the second waits for the first.
 */
using Microsoft.Data.Sqlite;

namespace Swarmwake.Services;

/// <summary>A SQLite file behind one connection, which requests take in turn. It opens at the first of them.</summary>
/// <param name="file">Empty for a database in memory.</param>
public sealed class SqliteEngine(string file) : ISqlEngine
{
    private readonly SemaphoreSlim turn = new(1);
    private SqliteConnection? connection;
    private bool disposed;

    public string KeyType => "TEXT";

    public Task<SqlScope> BeginReadAsync(CancellationToken cancel) => BeginAsync(write: false, cancel);

    /// <summary>
    /// The record goes unused, as a turn already shuts out every other scope.
    /// </summary>
    public Task<SqlScope> BeginWriteAsync(string? record, CancellationToken cancel) => BeginAsync(write: true, cancel);

    public void Dispose()
    {
        // Waits for the open scope to end; whoever gets a turn afterwards meets the disposed flag
        // and throws.
        turn.Wait();
        disposed = true;
        connection?.Dispose();
        turn.Release();
    }

    private async Task<SqlScope> BeginAsync(bool write, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel);
        try
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            connection ??= Open();
            // Not deferred, the transaction takes SQLite's write lock at once instead of at its
            // first write, after it may have read.
            var transaction = write ? connection.BeginTransaction(deferred: false) : null;
            return new SqlScope(connection, transaction, () => turn.Release());
        }
        catch
        {
            // No scope came about to end this turn, so without the release all later calls would
            // wait.
            turn.Release();
            throw;
        }
    }

    private SqliteConnection Open()
    {
        if (file != "")
            PlainFile.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file == "" ? ":memory:" : file,
            Pooling = false,
            DefaultTimeout = 5,
        };
        var opened = new SqliteConnection(options.ToString());
        try
        {
            opened.Open();
            using var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL", opened);
            setUp.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
