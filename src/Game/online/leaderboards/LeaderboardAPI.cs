namespace Swarmwake.Game.Online;

/// <summary>Fetches the leading public profiles.</summary>
public static class LeaderboardAPI
{
    public const string path = ProfilePlayer.dataPath;

    private const int Size = 200;

    /// <summary>Answers the profiles by player id, or null when there are none or the query failed.</summary>
    public static void LoadDatas(LeaderboardID id, Action<Dictionary<string, ProfilePlayer>?> callback)
    {
        if (DatabaseManager.GetReference(path) is not { } profiles)
            return;
        DatabaseManager.DownloadQuery(
            profiles.OrderByChild($"{id}").LimitToLast(Size),
            Busy.Until<DataSnapshot?>(top =>
                callback(top is { Exists: true } ? Records.ParseEach(top, ProfilePlayer.Parse) : null)
            )
        );
    }
}
