namespace Swarmwake.Game.Online;

/// <summary>The rules of the league. The server holds rooms to the same size and delay.</summary>
public static class ArenaSetup
{
    /// <summary>A room with no more entries than this changes nobody's rank.</summary>
    public const int minCountOnRoom = 20;
    public const int topToUp = 10;

    /// <summary>The last place that is safe from demotion.</summary>
    public const int topToDown = 40;

    /// <summary>Hours from a room's end until it may be closed, so that runs under way still count.</summary>
    public const int timeDelay = 1;
    public const int rankMin = 1;
    public const int rankMax = 10;
    public const int limit = 50;

    /// <summary>The rank of the room that the arena board shows. An arena run scales its enemies by it.</summary>
    public static int rankCurrent;

    static ArenaSetup() => Statics.OnReset(() => rankCurrent = 0);

    public static int ClampRank(int rank) => Math.Clamp(rank, rankMin, rankMax);

    /// <summary>The change of rank, +1, 0 or -1, that a place (from 1) earns in a room of so many entries.</summary>
    public static int RankPlus(int rank, int place, int entries) =>
        entries <= minCountOnRoom ? 0
        : place <= topToUp && rank < rankMax ? 1
        : place > topToDown && rank > rankMin ? -1
        : 0;
}
