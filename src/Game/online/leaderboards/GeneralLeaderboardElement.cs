namespace Swarmwake.Game.Online;

/// <summary>One entry of a named leaderboard. Each board's own row adds the values that it shows.</summary>
public abstract class GeneralLeaderboardElement : RankedRow
{
    public string id = "";

    public virtual void Setup(int rank, bool mine, GeneralLeaderboardData data)
    {
        id = data.profile.id;
        ShowPlace(rank, mine, data.profile.playerName);
    }

    public void ShowProfile() => PopupProfilePlayer.Open()?.Setup(id);
}
