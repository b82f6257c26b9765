/*
 * Lays out the help page of the league: a banner, the numbered rules, the top reward and one panel
 * of reward tiers for each rank. AddTo builds it all from the shipped reward table, and OnCreate
 * writes the rules with figures taken from ArenaSetup, so the text follows the constants.
 */
namespace Swarmwake.Game.Online;

/// <summary>The league's rules, and what every place of every rank pays.</summary>
public sealed class BoardInformationArena : Component, IBoard
{
    public const string Name = nameof(BoardInformationArena);

    private const float Width = 980;

    /// <summary>
    /// The first and last place of each tier. They repeat the bounds in ArenaReward.GetGift, so a
    /// change to one must be made in the other.
    /// </summary>
    private static readonly (int First, int Last)[] Tiers = [(1, 1), (2, 2), (3, 3), (4, 10), (11, 39), (40, 50)];

    public required Label rulesText;
    public required ArenaReward reward;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name);
        var list = page.AddScreen("arena_rules", page.CloseBoard).AddScrollList(Screen.Width, 1740, 24).Content;
        var banner = list.AddImage("menu/banners/arena", Width, 300);
        banner.AddFigure("heroes/raphen", 1.15f).At(-290, -110);
        banner.AddFigure("heroes/kanika", 1.15f).At(290, -110).FlipX = true;
        banner.AddGlow(Palette.Cream, 380);
        banner.AddIcon($"online/ranks/rank{ArenaSetup.rankMax}", 270).With(new Sway(2.6f) { Move = new(0, 6) });

        var rules = list.AddCard(Width, 0, dark: true).Column().Padded(0, 40).FitHeight();
        var text = rules.AddText("", 34, Width - 70).Light().Left().Tinted(Palette.Cream).FitHeight();
        var board = page.Add(new BoardInformationArena { rulesText = text, reward = ArenaReward.Shipped });

        // Shows what first place in the last rank of the table pays. The table must have at least
        // one rank, or this index throws.
        RewardMaxInfomationItem.AddTo(list.Entity, Width, board.reward.rewardRanks[^1].top1);
        var ranks = list.AddBox("Ranks", Width).Column(24).FitHeight();
        foreach (var _ in board.reward.rewardRanks)
        {
            // The title works out its rank from the group's position among its siblings, so the
            // Ranks box must hold nothing but these groups, in table order.
            var group = ranks.AddPanel(Width, 720).Entity;
            ArenaRankTitle.AddTo(group).Pin(Anchor.Top, 0, 26);
            var tiers = group.AddBox("Tiers", Width, 500).Pin(Anchor.Bottom, 0, 30).Grid(2, 14);
            foreach (var (first, last) in Tiers)
                RewardInfomationItem.AddTo(tiers, first, last);
        }
    }

    protected override void OnCreate()
    {
        // One entry per rule, null where the rule takes no figure. The position picks the text:
        // index 2 fills arena_rule_3 with the limit of 50, and index 3 gives the delay in minutes,
        // 1 * 60 = 60.
        object?[] figures =
        [
            null,
            null,
            ArenaSetup.limit.ToColor(Highlights.Yellow),
            (ArenaSetup.timeDelay * 60).ToColor(Highlights.Yellow),
            ArenaSetup.minCountOnRoom.ToColor(Highlights.Green),
            null,
        ];
        var rules = figures.Select((figure, index) => $"- {LanguageManager.Format($"arena_rule_{index + 1}", figure)}");
        rulesText.Text = string.Join('\n', rules);
    }
}
