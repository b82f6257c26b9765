/*
 * Builds the options from environment and command line, runs the server until shutdown, and turns
 * the listed exception types into one line on the error stream and exit code 1.
 */
using System.Data.Common;
using Microsoft.Extensions.Configuration;

namespace Swarmwake.Server;

/// <summary>Runs the server until it is told to stop. docs/server.md lists the settings.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            // The source added last wins, so an argument overrides its environment variable; the
            // prefix is stripped, so SWARMWAKE_Postgres sets Postgres.
            var settings = new ConfigurationBuilder()
                .AddEnvironmentVariables("SWARMWAKE_")
                .AddCommandLine(args)
                .Build();
            // Get returns null when no setting is present, hence the defaults.
            var options = settings.Get<ServerOptions>() ?? new ServerOptions();
            await using var server = await GameServer.StartAsync(options);
            // A connection string can hold a password, so only the database's kind is printed.
            var store = options.Postgres == "" ? options.Sqlite : "PostgreSQL";
            Console.WriteLine($"Swarmwake server at {server.Address}, keeping its data in {store}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or DbException
                        or ArgumentException
                        or FormatException
                        or InvalidOperationException
            )
        {
            Console.Error.WriteLine($"The server can't start: {error.Message}");
            return 1;
        }
    }
}
