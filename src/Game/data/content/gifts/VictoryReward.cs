/*
 * Picks the packs by difficulty and turns them into fresh gifts, so changing a returned gift
 * leaves the packs alone.
 */
namespace Swarmwake.Game.Data;

/// <summary>What a win pays at each difficulty.</summary>
public sealed class VictoryReward
{
    public List<GiftPack> giftPacksEasy = [];
    public List<GiftPack> giftPacksHard = [];
    public List<GiftPack> giftPacksVeryHard = [];

    /// <summary>
    /// Any level but normal and hard gets the very hard packs.
    /// </summary>
    public List<Gift> GetGifts(GameLevel gameLevel) =>
        GiftPack.GetGifts(
            gameLevel switch
            {
                GameLevel.normal => giftPacksEasy,
                GameLevel.hard => giftPacksHard,
                _ => giftPacksVeryHard,
            }
        );
}
