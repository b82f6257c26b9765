using System.Data.Common;

namespace Swarmwake.Services;

/// <summary>
/// The row that a read stands on, column by column. A column of another type than the one asked for is an error, never
/// a default: SQLite gives a whole number as 64 bits and PostgreSQL as the column's own width, and both are read here.
/// </summary>
public readonly struct SqlRow(DbDataReader reader)
{
    /// <exception cref="InvalidCastException">The column is null or no text.</exception>
    public string Text(int column) => reader.GetFieldValue<string>(column);

    /// <exception cref="InvalidCastException">The column is a value other than a text.</exception>
    public string? TextOrNull(int column) => reader.IsDBNull(column) ? null : Text(column);

    /// <exception cref="InvalidCastException">The column is null or no whole number.</exception>
    public long Whole(int column) =>
        reader.GetValue(column) switch
        {
            long value => value,
            int value => value,
            short value => value,
            var other => throw new InvalidCastException(
                $"Column {reader.GetName(column)} holds {other.GetType().Name}, not a whole number."
            ),
        };

    /// <exception cref="InvalidCastException">The column is a value other than a whole number.</exception>
    public long? WholeOrNull(int column) => reader.IsDBNull(column) ? null : Whole(column);
}
