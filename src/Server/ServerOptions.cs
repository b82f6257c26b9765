using System.Net;

namespace Swarmwake.Server;

/// <summary>The server's settings, from the command line or from variables that begin with SWARMWAKE_.</summary>
public sealed class ServerOptions
{
    public string Listen { get; set; } = "http://127.0.0.1:7420";

    /// <summary>The database file, used unless <see cref="Postgres"/> is set.</summary>
    public string Sqlite { get; set; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "SwarmwakeServer",
            "server.db"
        );

    /// <summary>A PostgreSQL connection string. Any number of servers may share one database.</summary>
    public string Postgres { get; set; } = "";

    /// <summary>Whoever presents it may do everything. While it is empty, nobody is the operator.</summary>
    public string OperatorKey { get; set; } = "";

    /// <summary>The folder of flag pictures served at /flags/; those baked beside the server unless given.</summary>
    public string Flags { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "baked", "flags");

    /// <summary>Days without use after which a player's token lapses.</summary>
    public int TokenDays { get; set; } = 180;

    /// <summary>
    /// How many accounts one address may make in an hour: enough for a household's devices, too few to mint a league's
    /// worth. None at all turns signing up off, and only the operator makes accounts.
    /// </summary>
    public int SignUpsPerHour { get; set; } = 5;

    /// <summary>When set, only a sign-up that presents this key makes an account, and it is not counted against its address.</summary>
    public string SignUpKey { get; set; } = "";

    /// <summary>
    /// The address of the proxy in front of the server. Requests from it are taken to come from the last address it
    /// names in X-Forwarded-For; that header is ignored from anywhere else, as any client could write it.
    /// </summary>
    public string Proxy { get; set; } = "";

    /// <summary>The shortest key the server takes: anything shorter can be guessed.</summary>
    public const int MinKeyLength = 32;

    /// <summary>The fewest different characters in a key: one long run of a few characters is no secret either.</summary>
    public const int MinKeyCharacters = 8;

    /// <exception cref="ArgumentException">A setting can't be used.</exception>
    public void Check()
    {
        CheckKey("operator key", OperatorKey);
        CheckKey("sign-up key", SignUpKey);
        if (TokenDays < 1)
            throw new ArgumentException("Tokens must last at least a day.");
        if (SignUpsPerHour < 0)
            throw new ArgumentException("Sign-ups an hour can't be fewer than none.");
        if (Proxy != "" && !IPAddress.TryParse(Proxy, out _))
            throw new ArgumentException($"The proxy must be given by its address, such as 127.0.0.1, not \"{Proxy}\".");
        if (OperatorKey != "" && OperatorKey == SignUpKey)
            throw new ArgumentException("The sign-up key must differ from the operator key: it is handed out.");
    }

    private static void CheckKey(string name, string key)
    {
        if (key == "")
            return;
        if (key.Length < MinKeyLength)
            throw new ArgumentException(
                $"The {name} must be at least {MinKeyLength} characters long; make one with `openssl rand -hex 32`."
            );
        if (key.Distinct().Count() < MinKeyCharacters)
            throw new ArgumentException(
                $"The {name} must hold at least {MinKeyCharacters} different characters; make one with `openssl rand -hex 32`."
            );
    }

    public ISqlEngine OpenEngine() => Postgres == "" ? new SqliteEngine(Sqlite) : new PostgresEngine(Postgres);
}
