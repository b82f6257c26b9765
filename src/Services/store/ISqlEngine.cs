namespace Swarmwake.Services;

/// <summary>A SQL database that can hold the tree: all that differs between SQLite and PostgreSQL.</summary>
public interface ISqlEngine : IDisposable
{
    /// <summary>The column type for texts that compare byte by byte.</summary>
    string KeyType { get; }

    Task<SqlScope> BeginReadAsync(CancellationToken cancel);

    /// <summary>Begins a transaction that excludes other writers of one record, or for null all other writers.</summary>
    Task<SqlScope> BeginWriteAsync(string? record, CancellationToken cancel);
}
