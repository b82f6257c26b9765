namespace Swarmwake.Game.Online;

/// <summary>The room the player is in, with its rank and its length in hours. Without a record it could not be read.</summary>
public sealed record CurrentRoom(int rank, int room, int duration, Arena.RankData.Room? roomRecord)
{
    public static readonly CurrentRoom Unknown = new(
        ArenaSetup.rankMin,
        Arena.NoRoom,
        Arena.RankData.Info.DefaultDuration,
        null
    );
}
