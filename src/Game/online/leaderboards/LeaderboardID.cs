namespace Swarmwake.Game.Online;

/// <summary>What profiles can be ranked by. A member's name is the profile's field.</summary>
public enum LeaderboardID
{
    stageUnlocked,
}
