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

    /// <summary>Days without use after which a player's token lapses.</summary>
    public int TokenDays { get; init; } = 180;

    /// <summary>The shortest operator key the server takes: anything shorter can be guessed.</summary>
    public const int MinOperatorKeyLength = 32;

    /// <exception cref="ArgumentException">A setting can't be used.</exception>
    public void Check()
    {
        if (OperatorKey.Length is > 0 and < MinOperatorKeyLength)
            throw new ArgumentException(
                $"The operator key must be at least {MinOperatorKeyLength} characters long; make one with `openssl rand -hex 32`."
            );
        if (TokenDays < 1)
            throw new ArgumentException("Tokens must last at least a day.");
    }

    public ISqlEngine OpenEngine() => Postgres == "" ? new SqliteEngine(Sqlite) : new PostgresEngine(Postgres);
}
