/*
 * Sets up a throwaway database with its servers, devices and clock for one test. StartAsync
 * creates the object and leaves the rest to RestartAsync, which stops whatever runs, starts the
 * servers again on the same database and makes a new operator device. Records and device folders
 * therefore outlive a restart, while device objects do not. Disposing stops everything before it
 * deletes the folder.
 */
using Npgsql;

namespace Swarmwake.Server.Tests;

/// <summary>Where a test's database lives.</summary>
public enum Backend
{
    /// <summary>
    /// No server runs; the devices work on the database file themselves.
    /// </summary>
    Embedded,
    Sqlite,
    Postgres,
}

/// <summary>A fresh database with the devices that use it. PostgreSQL gets two servers, which the devices take in turn.</summary>
public sealed class Deployment : IAsyncDisposable
{
    public const string OperatorKey = "a key for tests that is long enough to be taken";

    private readonly Backend backend;
    /// <summary>
    /// Connection string of the database made for this deployment, kept so that a restart finds the
    /// same one.
    /// </summary>
    private readonly string postgres;
    private readonly Action<ServerOptions>? adjust;
    private readonly List<GameServer> servers = [];
    private readonly List<OutsideServices> devices = [];

    private Deployment(Backend backend, string postgres, Action<ServerOptions>? adjust) =>
        (this.backend, this.postgres, this.adjust) = (backend, postgres, adjust);

    public string Folder { get; } = Directory.CreateTempSubdirectory("swarmwake-server-").FullName;
    /// <summary>
    /// Servers and devices read this through a callback, so setting it moves time at once for those
    /// already running. It stands still otherwise.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Throws on Embedded, which has no servers. The port may change with a restart, so read it
    /// again afterwards.
    /// </summary>
    public string Address => servers[0].Address;
    public RealtimeDatabase Operator { get; private set; } = null!;

    /// <param name="adjust">Changes the settings that the servers start with.</param>
    public static async Task<Deployment> StartAsync(
        Backend backend,
        PostgresCluster? cluster = null,
        Action<ServerOptions>? adjust = null
    )
    {
        // Postgres needs the cluster; without one this line throws.
        var deployment = new Deployment(backend, backend == Backend.Postgres ? cluster!.NewDatabase() : "", adjust);
        await deployment.RestartAsync();
        return deployment;
    }

    /// <summary>
    /// Disposes every device made so far, so callers must read Operator again and call Device again
    /// for the others.
    /// </summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        // Port 0 lets the system pick a free port, so two servers can start from the same options.
        var options = new ServerOptions
        {
            Listen = "http://127.0.0.1:0",
            Sqlite = Path.Combine(Folder, "server.db"),
            Postgres = postgres,
            OperatorKey = OperatorKey,
            // Every device of a test signs up from loopback.
            SignUpsPerHour = 10_000,
        };
        // Runs on every restart and after the defaults, so it can override each of them.
        adjust?.Invoke(options);
        var count = backend switch
        {
            Backend.Embedded => 0,
            Backend.Sqlite => 1,
            _ => 2,
        };
        for (var i = 0; i < count; i++)
            servers.Add(await GameServer.StartAsync(options, () => UtcNow));
        Operator = Device("operator").OperatorDatabase;
    }

    /// <summary>A device that has not signed in. Embedded, all devices share the one database file.</summary>
    public OutsideServices Device(string name)
    {
        // Devices take the servers in turn by the number made so far. With two servers the
        // operator gets the first, the next device the second, and the third device the first
        // again.
        var settings = new AppSettings
        {
            ServerAddress = servers.Count == 0 ? "" : servers[devices.Count % servers.Count].Address,
            OperatorKey = OperatorKey,
        };
        // With a server, each name has its own folder, so a device made under the same name after
        // a restart finds the credentials saved there.
        var device = new OutsideServices(
            settings,
            servers.Count == 0 ? Folder : Path.Combine(Folder, name),
            () => UtcNow
        );
        device.Database.TimeLimit = device.OperatorDatabase.TimeLimit = TimeSpan.FromMinutes(1);
        devices.Add(device);
        return device;
    }

    /// <summary>Runs a statement on the servers' database behind their backs, as an older server or a hand edit would.</summary>
    public async Task ExecuteAsync(string sql, params object[] values)
    {
        if (backend == Backend.Postgres)
        {
            // Parameters are named by position, so a statement for Postgres refers to them as p0,
            // p1 and so on.
            await using var source = NpgsqlDataSource.Create(postgres);
            await using var command = source.CreateCommand(sql);
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"p{index}", value);
            await command.ExecuteNonQueryAsync();
            return;
        }
        using var engine = new SqliteEngine(Path.Combine(Folder, "server.db"));
        await using var scope = await engine.BeginWriteAsync(null, CancellationToken.None);
        await scope.ExecuteAsync(sql, values);
        await scope.CommitAsync();
    }

    public async Task<OutsideServices[]> PlayersAsync(int count)
    {
        // The operator is already counted, so the first players of a test are player1, player2 and
        // so on. ToArray makes each device just once; a lazy sequence would make new ones on each
        // pass.
        var players = Enumerable.Range(0, count).Select(_ => Device($"player{devices.Count}")).ToArray();
        foreach (var player in players)
            Assert.True(await player.SignIn.AuthenticateAsync());
        return players;
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(Folder, recursive: true);
    }

    private async Task StopAsync()
    {
        // Devices go before the servers they talk to, and both go before the folder is deleted,
        // since open files can block that.
        devices.ForEach(device => device.Dispose());
        devices.Clear();
        foreach (var server in servers)
            await server.DisposeAsync();
        servers.Clear();
    }
}
