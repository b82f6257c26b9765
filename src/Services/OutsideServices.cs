using System.Net.NetworkInformation;

namespace Swarmwake.Services;

/// <summary>
/// Every outside service of one installation. Making it is cheap: no file is written, no database opened and no host
/// contacted until a service is used.
/// </summary>
public sealed class OutsideServices : IDisposable
{
    public const string DatabaseFile = "online.db";
    public const string LocalPlayerFile = "player.json";
    public const string ServerCredentialsFile = "credentials.json";

    /// <summary>Many times an id and a token, in whatever JSON a server writes them.</summary>
    private const int SignInAnswerBytes = 16 * 1024;

    private static readonly TimeSpan SignInTimeLimit = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan LastWritesTimeLimit = TimeSpan.FromSeconds(2);

    private readonly IDisposable connection;
    private readonly bool needsNetwork;

    /// <param name="dataFolder">Empty keeps nothing: the database lives in memory and events are dropped.</param>
    /// <param name="utcNow">The device clock.</param>
    /// <param name="lockstep">
    /// Finish every request inside its call. The game then hears the answer on the very next frame, however busy the
    /// machine is, which keeps headless runs and tests repeatable.
    /// </param>
    public OutsideServices(AppSettings settings, string dataFolder, Func<DateTime> utcNow, bool lockstep = false)
    {
        Settings = settings;
        DataFolder = dataFolder;
        RemoteValues = new SettingsRemoteValues(settings);
        Ads = new AdBreakPlayer(settings.Ads);
        Analytics = new EventFile(FileOf("events/analytics.jsonl"), utcNow);
        Attribution = new EventFile(FileOf("events/attribution.jsonl"), utcNow);
        SecondAttribution = new EventFile(FileOf("events/ad-revenue.jsonl"), utcNow);
        Web = new WebTransfers(lockstep);
        Time = new DaytimeClient(settings.TimeHost, settings.TimePort);

        if (settings.ServerAddress == "" || dataFolder == "")
        {
            var embedded = new EmbeddedBackend(FileOf(DatabaseFile));
            connection = embedded;
            SignIn = new LocalSignIn(FileOf(LocalPlayerFile));
            Database = OperatorDatabase = new RealtimeDatabase(embedded, lockstep);
            return;
        }

        var server = new HttpClient
        {
            BaseAddress = new Uri(settings.ServerAddress.TrimEnd('/') + "/"),
            Timeout = SignInTimeLimit,
            // Only the sign-in's answers are read whole, and they hold an id and a token. The database's are read
            // through caps of their own.
            MaxResponseContentBufferSize = SignInAnswerBytes,
        };
        var account = new ServerSignIn(server, FileOf(ServerCredentialsFile), lockstep);
        connection = server;
        needsNetwork = !server.BaseAddress.IsLoopback;
        SignIn = account;
        Database = new RealtimeDatabase(new ServerBackend(server, () => account.Token, account.SignOut), lockstep);
        OperatorDatabase = new RealtimeDatabase(new ServerBackend(server, () => settings.OperatorKey), lockstep);
    }

    public AppSettings Settings { get; }
    public string DataFolder { get; }
    public ISignIn SignIn { get; }
    public RealtimeDatabase Database { get; }

    /// <summary>The same database with the operator's key in place of the player's token.</summary>
    public RealtimeDatabase OperatorDatabase { get; }
    public IRemoteValues RemoteValues { get; }
    public AdBreakPlayer Ads { get; }
    public IEventTracker Analytics { get; }
    public IEventTracker Attribution { get; }
    public IEventTracker SecondAttribution { get; }
    public WebTransfers Web { get; }
    public DaytimeClient Time { get; }

    /// <summary>Makes the device act as if it had no network, for tests and tools.</summary>
    public bool ForceOffline { get; set; }

    /// <summary>A database on this machine is always within reach.</summary>
    public bool IsNetworkReachable => !ForceOffline && (!needsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Gives writes that are still under way a moment to arrive, then closes the connections.</summary>
    public void Dispose()
    {
        Task.WhenAll(Database.Idle, OperatorDatabase.Idle).Wait(LastWritesTimeLimit);
        connection.Dispose();
        Web.Dispose();
    }

    private string FileOf(string name) => DataFolder == "" ? "" : Path.Combine(DataFolder, name);
}
