namespace Swarmwake.Game.Online;

/// <summary>Named leaderboards, on each of which a player keeps one entry: their best by one of its values.</summary>
public static class GeneralLeaderboardAPI
{
    public const string root = "GeneralLeaderboard/";

    private const int Size = 50;

    /// <summary>Stores the values as the player's entry, unless the stored one is at least as good by the sort value.</summary>
    /// <param name="callback">Given true when the board holds this result or a better one.</param>
    public static void PostValues(
        string leaderboardName,
        string valueToSort,
        Dictionary<string, IComparable> values,
        Action<bool>? callback = null
    ) =>
        GetData(
            leaderboardName,
            stored =>
            {
                var entry = new GeneralLeaderboardData
                {
                    values = values.ToDictionary(pair => pair.Key, object (pair) => pair.Value),
                    profile = GeneralLeaderboardProfile.GetUser(),
                };
                if (stored.Failed || stored.Value?.CompareBy(valueToSort, entry) >= 0)
                    callback?.Invoke(!stored.Failed);
                else
                    Records.Write(OwnPath(leaderboardName), entry, callback);
            }
        );

    public static void PostScore(string leaderboardName, long score, Action<bool>? callback = null) =>
        PostValues(leaderboardName, nameof(score), new() { [nameof(score)] = score }, callback);

    /// <summary>The player's own entry. Signed out, the read fails at once.</summary>
    public static void GetData(string leaderboardName, Action<Fetched<GeneralLeaderboardData>> callback)
    {
        if (ServiceManager.IsSignInService())
            Records.Read(OwnPath(leaderboardName), GeneralLeaderboardData.Parse, callback);
        else
            callback(new(Failed: true, null));
    }

    /// <summary>The best entries, best first, and after them the player's own if it is not among them.</summary>
    public static void GetDatas(
        string leaderboardName,
        string valueToSort,
        Action<List<GeneralLeaderboardData>> callback
    )
    {
        if (DatabaseManager.GetReference(root + leaderboardName) is { } board)
            DatabaseManager.DownloadQuery(
                board.OrderByChild($"values/{valueToSort}").LimitToLast(Size),
                Busy.Until<DataSnapshot?>(OnTop)
            );

        void OnTop(DataSnapshot? top)
        {
            var entries = top?.Children.Select(GeneralLeaderboardData.Parse).ToList() ?? [];
            entries.Sort((a, b) => b.CompareBy(valueToSort, a));
            if (top is null || entries.Exists(entry => entry.profile.id == ServiceManager.GetUser().id))
                callback(entries);
            else
                GetData(leaderboardName, own => callback(own.Value is null ? entries : [.. entries, own.Value]));
        }
    }

    private static string OwnPath(string leaderboardName) => $"{root}{leaderboardName}/{ServiceManager.GetUser().id}";
}
