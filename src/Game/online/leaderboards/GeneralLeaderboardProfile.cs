/*
 * Holds the id, name and sign-in state stored with a leaderboard entry, which GetUser takes from
 * the current session and the save.
 */
namespace Swarmwake.Game.Online;

/// <summary>Who made an entry of a named leaderboard.</summary>
public sealed class GeneralLeaderboardProfile
{
    public string id = "";
    public string playerName = "";
    public bool loggin;

    public static GeneralLeaderboardProfile GetUser() =>
        new()
        {
            loggin = ServiceManager.IsSignInService(),
            playerName = GameDatas.playerName,
            id = ServiceManager.GetUser().id,
        };
}
