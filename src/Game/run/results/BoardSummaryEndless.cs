/*
 * Gives SummaryBoard the title and banner of the endless mode, and passes on the run's time, kills
 * and gold to show.
 */
namespace Swarmwake.Game.Run;

/// <summary>How far an endless run got.</summary>
public sealed class BoardSummaryEndless : SummaryBoard
{
    public static void AddTo(Entity boards) =>
        AddTo<BoardSummaryEndless>(boards, "summary_endless", "menu/banners/endless", Tone.Purple);

    public void Setup(int gold, long killed, TimeSpan timePlayed) => Show(timePlayed, killed, gold);
}
