namespace Swarmwake.Game.Data;

/// <summary>One boss of the fight-boss list. It grows a level with each win, and its reward with it.</summary>
public sealed class DataFightboss
{
    private const float RewardPerBossLevel = 0.05f;
    private const float RewardPerEntry = 0.1f;
    private const float MaxRewardFactor = 2;

    /// <summary>Its place in the list, from 1.</summary>
    public int level;
    public DataSpawnEnemies dataSpawn = new();
    public required TemplateRef bossPreview;
    public required Sprite borderGroup;
    public List<GiftPack> giftPacks = [];
    public string bossName = "";

    public int levelBoss
    {
        get => GameDatas.GetLevelBossFightboss(level);
        set => GameDatas.SetLevelBossFightboss(level, value);
    }

    public List<Gift> GetGifts()
    {
        var factor = Math.Min(
            Growth.At(levelBoss, RewardPerBossLevel) * Growth.At(level, RewardPerEntry),
            MaxRewardFactor
        );
        var gifts = GiftPack.GetGifts(giftPacks);
        gifts.ForEach(gift => gift.count = (int)(factor * gift.count));
        return gifts;
    }
}
