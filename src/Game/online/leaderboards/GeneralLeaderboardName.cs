namespace Swarmwake.Game.Online;

/// <summary>The named leaderboards that the game keeps.</summary>
public static class GeneralLeaderboardName
{
    public const string endLess = "Endless";

    /// <summary>What the sign-in reports to and shows: the endless board has a board of its own, the rest the ranking.</summary>
    public static readonly PlatformLeaderboards Platform = new(
        (name, score, callback) => GeneralLeaderboardAPI.PostScore(name, score, callback),
        name => name == endLess ? "BoardPlayEndless" : "BoardLeaderboard"
    );
}
