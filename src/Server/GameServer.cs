/*
 * Builds and runs the HTTP server as one object that owns both the web application and the SQL
 * engine. StartAsync checks the options, opens the engine, lets the stores prepare themselves on
 * it, maps the routes and only then starts listening, so no request meets a half-opened store.
 * Each request passes through AnswerRefusals, which turns exceptions thrown by the handlers into
 * JSON errors. DisposeAsync takes the two down in reverse order.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Swarmwake.Server;

/// <summary>The shared database and the sign-in, listening over HTTP. It keeps no state outside its SQL database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    public const int MaxBodyBytes = RecordLimits.LargestRecordBytes;

    private readonly WebApplication app;
    private readonly ISqlEngine engine;

    private GameServer(WebApplication app, ISqlEngine engine) => (this.app, this.engine) = (app, engine);

    /// <summary>
    /// Read after the start, this gives the port really bound when the options asked for port 0.
    /// </summary>
    public string Address => app.Urls.First();

    /// <param name="utcNow">The clock of arena rooms and of tokens; the machine's unless given.</param>
    /// <exception cref="ArgumentException">A setting can't be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options, Func<DateTime>? utcNow = null)
    {
        options.Check();
        // Accounts, addresses and rights share this one clock, so a test that moves it moves all
        // of them together.
        var clock = utcNow ?? (() => DateTime.UtcNow);
        var engine = options.OpenEngine();
        var server = new GameServer(CreateApp(options.Listen), engine);
        try
        {
            var accounts = await Accounts.OpenAsync(
                engine,
                options.OperatorKey,
                options.SignUpKey,
                options.TokenDays,
                clock
            );
            var addresses = await Addresses.OpenAsync(
                engine,
                options.SignUpsPerHour,
                keyRequired: options.SignUpKey != "",
                clock
            );
            var store = await TreeStore.OpenAsync(engine);
            // Needs the open store, since opening moves receivers out of the code records into
            // rows.
            var gifts = await GiftCodes.OpenAsync(engine, store);
            var proxy = options.Proxy == "" ? null : IPAddress.Parse(options.Proxy);
            new Endpoints(store, gifts, accounts, addresses, new Rights(clock), proxy).MapTo(server.app);
            FlagFiles.MapTo(server.app, options.Flags);
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // Requests still running use the engine, so it goes last.
        await app.StopAsync();
        await app.DisposeAsync();
        engine.Dispose();
    }

    private static WebApplication CreateApp(string listen)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(listen);
        // The default for each request; a handler that reads a body sets its own limit before the
        // first read.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        builder.Services.AddRoutingCore();
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // A failure to start is reported in one line by the caller.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var app = builder.Build();
        app.Use(AnswerRefusals);
        return app;
    }

    private static async Task AnswerRefusals(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (DatabaseException refused)
        {
            // The members of Refusal must be HTTP status codes, as the number is sent as it is.
            // Other exceptions pass on to Kestrel, which answers 500.
            http.Response.StatusCode = (int)refused.Reason;
            await http.Response.WriteAsJsonAsync(new { error = refused.Message });
        }
        catch (BadHttpRequestException bad)
        {
            http.Response.StatusCode = bad.StatusCode;
            await http.Response.WriteAsJsonAsync(new { error = bad.Message });
        }
    }
}
