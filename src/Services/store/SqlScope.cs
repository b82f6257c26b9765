using System.Data.Common;

namespace Swarmwake.Services;

/// <summary>
/// One connection, and a transaction when it writes. Its reads give each column as the type asked for, so that a check
/// built on them either reads what the database holds or fails: no value is ever packed into a text and split again.
/// </summary>
/// <param name="release">Ends the turn that the engine gave.</param>
public sealed class SqlScope(DbConnection connection, DbTransaction? transaction, Action release) : IAsyncDisposable
{
    public async Task ExecuteAsync(string sql, params object[] values)
    {
        await using var command = Command(sql, values);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>Runs a statement that selects rows, each read by <paramref name="read"/>.</summary>
    public async Task<List<T>> RowsAsync<T>(string sql, Func<SqlRow, T> read, params object[] values)
    {
        await using var command = Command(sql, values);
        await using var reader = await command.ExecuteReaderAsync();
        List<T> rows = [];
        while (await reader.ReadAsync())
            rows.Add(read(new SqlRow(reader)));
        return rows;
    }

    /// <summary>Runs a statement that selects one number, such as a <c>COUNT(*)</c>.</summary>
    /// <exception cref="InvalidOperationException">The statement selected no row, or something other than a whole number.</exception>
    public async Task<long> CountAsync(string sql, params object[] values) =>
        await RowsAsync(sql, row => row.Whole(0), values) is [var count]
            ? count
            : throw new InvalidOperationException($"A count gave no single row: {sql}");

    /// <summary>Whether a statement selects any row at all.</summary>
    public async Task<bool> ExistsAsync(string sql, params object[] values)
    {
        await using var command = Command(sql, values);
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync();
    }

    public Task CommitAsync() => transaction!.CommitAsync();

    public async ValueTask DisposeAsync()
    {
        try
        {
            if (transaction != null)
                await transaction.DisposeAsync();
        }
        finally
        {
            release();
        }
    }

    private DbCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (index, value) in values.Index())
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{index}";
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
