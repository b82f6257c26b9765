namespace Swarmwake.Server;

/// <summary>The server's settings, from the command line or from variables that begin with SWARMWAKE_.</summary>
public sealed class ServerOptions
{
    public string Listen { get; init; } = "http://127.0.0.1:7420";

    /// <summary>The database file, used unless <see cref="Postgres"/> is set.</summary>
    public string Sqlite { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "SwarmwakeServer",
            "server.db"
        );

    /// <summary>A PostgreSQL connection string. Any number of servers may share one database.</summary>
    public string Postgres { get; init; } = "";

    /// <summary>Whoever presents it may do everything. While it is empty, nobody is the operator.</summary>
    public string OperatorKey { get; init; } = "";

    /// <summary>The folder of flag pictures served at /flags/; those baked beside the server unless given.</summary>
    public string Flags { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "baked", "flags");

    public ISqlEngine OpenEngine() => Postgres == "" ? new SqliteEngine(Sqlite) : new PostgresEngine(Postgres);
}
