namespace Swarmwake.Game.Online;

/// <summary>The named leaderboards that the game keeps.</summary>
public static class GeneralLeaderboardName
{
    public const string endLess = "Endless";
}
