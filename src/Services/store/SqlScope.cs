using System.Data.Common;

namespace Swarmwake.Services;

/// <summary>
/// A borrowed connection, perhaps inside a transaction that is rolled back unless committed. Values reach a statement
/// only as its parameters @p0, @p1 and so on.
/// </summary>
public sealed class SqlScope(DbConnection connection, DbTransaction? transaction, Action release) : IAsyncDisposable
{
    public async Task ExecuteAsync(string sql, params object[] values)
    {
        await using var command = Command(sql, values);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>Runs a statement that selects two text columns.</summary>
    public async Task<List<(string Key, string Value)>> PairsAsync(string sql, params object[] values)
    {
        await using var command = Command(sql, values);
        await using var reader = await command.ExecuteReaderAsync();
        List<(string, string)> pairs = [];
        while (await reader.ReadAsync())
            pairs.Add((reader.GetString(0), reader.GetString(1)));
        return pairs;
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
