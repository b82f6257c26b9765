namespace Swarmwake.Game.Online;

/// <summary>What each place in a closed room pays, rank by rank.</summary>
public sealed class ArenaReward
{
    public const string FilePath = "data/ArenaReward.json";

    private const float GrowthPerRank = 0.5f;

    public List<RewardRank> rewardRanks = [];

    public static ArenaReward Shipped => Content.Load<ArenaReward>(FilePath);

    public static void Force(List<GiftPack> giftPacks, float multiply) =>
        giftPacks.ForEach(pack => pack.count = (int)(pack.count * multiply));

    public List<Gift> GetGift(int rank, int top)
    {
        var tiers = rewardRanks[rank - 1];
        return GiftPack.GetGifts(
            top switch
            {
                <= 1 => tiers.top1,
                2 => tiers.top2,
                3 => tiers.top3,
                <= 10 => tiers.top4_10,
                <= 39 => tiers.top11_39,
                _ => tiers.top40_50,
            }
        );
    }

    /// <summary>For authoring: scales a table whose ranks all pay alike so that each pays more. Running it twice compounds.</summary>
    public void Caculate()
    {
        foreach (var (index, rank) in rewardRanks.Index())
        foreach (var tier in new[] { rank.top1, rank.top2, rank.top3, rank.top4_10, rank.top11_39, rank.top40_50 })
            Force(tier, 1 + GrowthPerRank * index);
    }

    /// <summary>The six tiers of places in one rank.</summary>
    public sealed class RewardRank
    {
        public List<GiftPack> top1 = [];
        public List<GiftPack> top2 = [];
        public List<GiftPack> top3 = [];
        public List<GiftPack> top4_10 = [];
        public List<GiftPack> top11_39 = [];
        public List<GiftPack> top40_50 = [];
    }
}
