/*
 * Builds a purple card with a trophy and a title, and on creation fills its rewards list with the
 * gifts that GiftPack.GetGifts makes of the packs handed to AddTo.
 */
namespace Swarmwake.Game.Online;

/// <summary>Shows off the best that the league pays.</summary>
public sealed class RewardMaxInfomationItem : Component
{
    public required RewardsList rewardsList;
    public required List<GiftPack> giftPacks;

    public static void AddTo(Entity parent, float width, List<GiftPack> giftPacks)
    {
        var card = parent.AddImage(Tone.Purple.Face(), width, 220);
        card.AddIcon("ui/icons/trophy", 140).Pin(Anchor.Left, 36, 6);
        card.AddLabel("arena_topPrizes", 52, 340, 150).Left().Pin(Anchor.Left, 196, 6);
        var rewards = card.AddRewardsList(380, 160).Pin(Anchor.Right, 36, 6);
        // Both fields are filled before the card takes the component, since OnCreate reads them
        // through Setup.
        card.With(new RewardMaxInfomationItem { rewardsList = rewards, giftPacks = giftPacks });
    }

    public void Setup() => GenerateGift(GiftPack.GetGifts(giftPacks));

    public void GenerateGift(List<Gift> gifts) => rewardsList.Setup(gifts);

    protected override void OnCreate() => Setup();
}
