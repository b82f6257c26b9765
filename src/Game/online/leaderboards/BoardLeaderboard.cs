/*
 * Builds the page of the stage leaderboard: a banner, a scrolling list and a pinned row for the
 * player's own place. It loads nothing itself, but hands the list, the pinned row and the filler
 * to a LeaderboardGenerator, which fills them when it is enabled.
 */
namespace Swarmwake.Game.Online;

/// <summary>The players who have come furthest on the stage map. Its <see cref="LeaderboardGenerator"/> does the work.</summary>
public sealed class BoardLeaderboard : Component, IBoard
{
    public const string Name = nameof(BoardLeaderboard);

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name).With(new BoardLeaderboard());
        var content = page.AddScreen("leaderboard_title", page.CloseBoard);
        RankingBanner.AddTo(content, "menu/banners/hero", "ui/icons/ranking", "leaderboard_about");
        var list = RankedRow.AddList(content, top: 320, height: 1240);
        // Uses the same template as the list's rows but hangs under the screen's content, so it
        // stays put while the list scrolls.
        var mine = content.AddChild(LeaderboardElement.Template).Named("Mine").Pin(Anchor.Bottom, 0, 30);
        page.Add(
            new LeaderboardGenerator
            {
                generateStruct = new(LeaderboardElement.Template, list.Content.Entity),
                mineElement = mine.Require<LeaderboardElement>(),
                filler = RankingFiller.AddTo(list, "leaderboard_fewEntries"),
            }
        );
    }
}
