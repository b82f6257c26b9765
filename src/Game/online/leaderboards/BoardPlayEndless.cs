/*
 * Shows the endless leaderboard, ordered by kills, and starts a new endless run. AddTo builds the
 * page and fills the fields, OnBegin asks GeneralLeaderboardAPI for the entries through Setup, and
 * OnLoaded rebuilds the rows from the answer. The player's own entry appears both in the list and
 * in a pinned row, which stays hidden while they have none.
 */
namespace Swarmwake.Game.Online;

/// <summary>The best endless runs, and the button that starts another.</summary>
public sealed class BoardPlayEndless : Component, IBoard
{
    public const string Name = OuterBoards.PlayEndless;

    private ElementStruct generator = null!;
    private EndlessLeaderboardElement player = null!;
    private Entity noticeNoData = null!;
    private RankingFiller filler = null!;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name);
        // Added before its parts exist because the Play button is bound to its method. The fields
        // marked null! are filled further down, before AddTo returns.
        var board = page.Add<BoardPlayEndless>();
        var content = page.AddScreen("endless_title", page.CloseBoard);
        RankingBanner.AddTo(content, "menu/banners/endless", "ui/icons/endless", "endless_about");
        var list = RankedRow.AddList(content, top: 320, height: 1070);
        board.generator = new(EndlessLeaderboardElement.Template, list.Content.Entity);
        board.noticeNoData = list.AddLabel("endless_noEntries", 54, 900, 150).At(0, 300).Hidden().Entity;
        board.filler = RankingFiller.AddTo(list, "endless_fewEntries");
        var mine = content.AddChild(EndlessLeaderboardElement.Template, active: false).Named("Mine");
        board.player = mine.Pin(Anchor.Bottom, 0, 204).Require<EndlessLeaderboardElement>();
        content
            .AddButton("Play", "play", "ui/icons/battle", Tone.Green, board.Play, 520, 150)
            .Pin(Anchor.Bottom, 0, 30);
    }

    public void OnBegin() => Setup();

    /// <summary>
    /// The query and the sort both go by "killed", so it has to match the key under which runs
    /// store their kills, the one EndlessLeaderboardElement reads.
    /// </summary>
    public void Setup() => GeneralLeaderboardAPI.GetDatas(GeneralLeaderboardName.endLess, "killed", OnLoaded);

    public void Play()
    {
        // Prepared first, so that the mode is already chosen when the scene is loaded.
        GameSetup.PrepareSideMode(GameMode.endless);
        LoadingManager.LoadScene("GamePlay");
    }

    private void OnLoaded(List<GeneralLeaderboardData> entries)
    {
        // The answer may arrive after the page has been destroyed, when there are no rows left to
        // fill.
        if (IsDestroyed)
            return;
        generator.Clear();
        // Hidden again on each answer, since only a matching entry in the loop below brings it
        // back.
        player.Entity.SetActive(false);
        noticeNoData.SetActive(entries.Count == 0);
        filler.ShowFor(entries.Count);
        foreach (var (index, entry) in entries.Index())
        {
            // GetDatas puts the player's stored entry after the best ones when it is not among
            // them, so this loop finds it without a read of its own.
            var mine = entry.profile.id == ServiceManager.GetUser().id;
            generator.Generate<EndlessLeaderboardElement>().Setup(index + 1, mine, entry);
            if (!mine)
                continue;
            player.Entity.SetActive(true);
            player.Setup(index + 1, mine, entry);
        }
    }
}
