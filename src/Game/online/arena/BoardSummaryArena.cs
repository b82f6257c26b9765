namespace Swarmwake.Game.Online;

/// <summary>The entry that an arena run has sent to the league.</summary>
public sealed class BoardSummaryArena : SummaryBoard
{
    public static void AddTo(Entity boards) =>
        AddTo<BoardSummaryArena>(boards, "summary_arena", "menu/banners/arena", Tone.Orange);

    public void Setup(Arena.RankData.Room.PlayerData data) => Show(data.time, data.countKilled, data.goldCollected);
}
