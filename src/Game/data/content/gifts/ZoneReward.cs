namespace Swarmwake.Game.Data;

/// <summary>What reaching each zone pays, from the second zone on.</summary>
public sealed class ZoneReward
{
    private const int FirstZone = 2;

    public List<ZoneRewardStruct> zoneRewardStructs = [];

    public List<Gift> GetGifts(int zone) => GiftPack.GetGifts(zoneRewardStructs[zone - FirstZone].giftPacks);
}

/// <summary>The contents of one zone's chest.</summary>
public sealed class ZoneRewardStruct
{
    public List<GiftPack> giftPacks = [];
}
