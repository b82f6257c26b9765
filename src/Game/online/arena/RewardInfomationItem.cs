namespace Swarmwake.Game.Online;

/// <summary>One tier of places in one rank, with what it pays.</summary>
public sealed class RewardInfomationItem : Component
{
    public required RewardsList rewardsList;
    public required Label titleText;
    public int topX;
    public int topY;

    public static void AddTo(Entity tiers, int topX, int topY)
    {
        var card = tiers.AddImage(RankedRow.ToneOf(topX).Face(), 450, 152);
        // Icons at the smallest size whose counts stay readable leave the place a line of its own.
        var title = card.AddText("", 36, 180, 110).Pin(Anchor.Left, 12, 6);
        var rewards = card.AddRewardsList(236, 110).Pin(Anchor.Right, 16, 5);
        card.With(
            new RewardInfomationItem
            {
                rewardsList = rewards,
                titleText = title,
                topX = topX,
                topY = topY,
            }
        );
    }

    public void Setup()
    {
        var boardInformationArena = Entity.RequireInParent<BoardInformationArena>();
        var rankTitle = Entity.Parent!.Parent!.RequireInChildren<ArenaRankTitle>();
        titleText.Text =
            topX == topY
                ? LanguageManager.Format("arena_top_one", topX)
                : LanguageManager.Format("arena_top_range", topX, topY);
        GenerateGift(boardInformationArena.reward.GetGift(rankTitle.rank, topX));
    }

    public void GenerateGift(List<Gift> gifts) => rewardsList.Setup(gifts);

    protected override void OnCreate() => Setup();
}
