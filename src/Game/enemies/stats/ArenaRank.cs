namespace Swarmwake.Game.Enemies;

/// <summary>
/// The rank of the league room being fought, from 1 to 10. It lives here because an arena run's enemies grow with it;
/// the league's board sets it.
/// </summary>
public static class ArenaRank
{
    public const int rankMin = 1;
    public const int rankMax = 10;

    /// <summary>The rank of the room that the arena board shows; 0 until the board has set it.</summary>
    public static int rankCurrent;

    static ArenaRank() => Statics.OnReset(() => rankCurrent = 0);

    public static int ClampRank(int rank) => Math.Clamp(rank, rankMin, rankMax);
}
