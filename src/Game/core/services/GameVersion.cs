namespace Swarmwake.Game.Core;

/// <summary>The version of this build, and the newest one that has been published.</summary>
public static class GameVersion
{
    public const string versionPath = "Version/Android/";
    public const string Identifier = "swarmwake";

    public static Version Installed { get; } =
        Version.Parse(typeof(GameVersion).Assembly.GetName().Version!.ToString(3));

    /// <summary>Answers null when the read fails, nothing is published, or what is published is no version.</summary>
    public static void GetVersion(Action<Version?> callback) =>
        DatabaseManager.DownloadDatabase(
            versionPath,
            Busy.Until<DataSnapshot?>(snapshot =>
                callback(Version.TryParse(snapshot?.Value as string, out var version) ? version : null)
            )
        );
}
