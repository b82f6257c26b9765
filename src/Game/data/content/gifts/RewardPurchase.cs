namespace Swarmwake.Game.Data;

/// <summary>The bundles that the try-hero event offers, one for each hero.</summary>
public sealed class RewardPurchase
{
    public Dictionary<HeroID, List<GiftPack>> bundles = [];

    /// <summary>Empty for a hero who has no bundle.</summary>
    public List<Gift> GetGifts(HeroID heroID) => GiftPack.GetGifts(bundles.GetValueOrDefault(heroID) ?? []);
}
