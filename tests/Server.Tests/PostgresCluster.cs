using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Swarmwake.Server.Tests;

/// <summary>A throw-away PostgreSQL cluster on loopback, made with the programs of the system's postgresql package.</summary>
public sealed class PostgresCluster : IDisposable
{
    private const string Installations = "/usr/lib/postgresql";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"swarmwake-pg-{Guid.NewGuid():N}");
    private readonly int port = FreePort();

    public PostgresCluster()
    {
        Run("initdb", "-D", folder, "-U", "postgres", "--auth=trust", "--no-sync", "--encoding=UTF8", "--no-locale");
        var options = $"-p {port} -c listen_addresses=127.0.0.1 -c unix_socket_directories='' -c fsync=off";
        Run("pg_ctl", "start", "-w", "-D", folder, "-l", Path.Combine(folder, "log"), "-o", options);
    }

    /// <summary>Makes an empty database and gives its connection string.</summary>
    public string NewDatabase()
    {
        var server = $"Host=127.0.0.1;Port={port};Username=postgres";
        var name = $"test_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create(server);
        using var create = source.CreateCommand($"CREATE DATABASE {name}");
        create.ExecuteNonQuery();
        return $"{server};Database={name}";
    }

    public void Dispose()
    {
        Run("pg_ctl", "stop", "-w", "-m", "immediate", "-D", folder);
        Directory.Delete(folder, recursive: true);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static void Run(string program, params string[] arguments)
    {
        // Debian keeps these programs off the search path; other systems have them on it.
        if (Directory.Exists(Installations))
            program =
                Directory.GetDirectories(Installations).Select(v => $"{v}/bin/{program}").Where(File.Exists).Max()
                ?? program;

        // PostgreSQL refuses to run as root, so root hands it to the package's own user.
        var start = Environment.IsPrivilegedProcess
            ? new ProcessStartInfo(
                "setpriv",
                ["--reuid=postgres", "--regid=postgres", "--init-groups", program, .. arguments]
            )
            : new ProcessStartInfo(program, arguments);
        start.WorkingDirectory = Path.GetTempPath();
        start.RedirectStandardOutput = start.RedirectStandardError = true;

        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
    }
}

/// <summary>Test classes of this collection share one cluster.</summary>
[CollectionDefinition(nameof(PostgresCluster))]
public sealed class PostgresCollection : ICollectionFixture<PostgresCluster>;
