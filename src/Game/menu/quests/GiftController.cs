/*
 * Runs one milestone chest on the daily bar, from locked through ready to claimed.
 * QuestDailyProcessReward sets isReadyToClaim and then calls SetValue, which reads the saved claim
 * index and redraws the chest. A tap goes to ClickButton, which opens or shuts the preview of a
 * locked chest and pays a ready one. Paying posts QuestItemChanged, which brings the bar back to
 * SetValue.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A chest on the daily bar, which pays once for good. Until it is reached, a tap shows what it holds.</summary>
public sealed class GiftController : Component
{
    private const float PreviewScale = 2;

    public RewardsList rewardsList = null!;
    public Image statusGift = null!;
    public Entity fxClaim = null!;
    public Entity tickClaimed = null!;
    public Entity numberProcessing = null!;
    public Entity PopupGenerateReward = null!;
    public Label numberProcessingTxt = null!;

    /// <summary>The share of the daily quests that reaches it.</summary>
    public float processingValue;
    public int indexValue;
    public bool isReadyToClaim;
    public bool isAlreadyClaimed;
    public List<Gift> gifts = [];

    /// <summary>
    /// Counts the taps on a locked chest: odd ones open the preview and even ones shut it.
    /// </summary>
    private int _countPress;

    public bool isNotReady => !isReadyToClaim;

    public static GiftController AddTo(Entity track, int index, float share)
    {
        var root = track.AddBox("Milestone", 150, 150);
        var chest = root.Add(new GiftController { indexValue = index, processingValue = share });
        chest.fxClaim = root.AddRays(Palette.Yellow, 280).Entity;
        chest.statusGift = root.AddIcon(index == 0 ? ChestLooks.Normal : ChestLooks.Gift, 140).At(0, 8);
        chest.tickClaimed = root.AddIcon("ui/icons/check", 84).At(36, -36).Entity;
        chest.numberProcessing = root.AddPill(92, 42).At(0, -78).Entity;
        chest.numberProcessingTxt = chest.numberProcessing.AddText("", 28, 80);
        chest.PopupGenerateReward = root.AddPanel(380, 220).At(-110, -216).Hidden().With(new PopIn()).Entity;
        chest.rewardsList = chest.PopupGenerateReward.AddRewardsList(146, 66).At(0, 4).Scaled(PreviewScale);
        root.AsButton($"Milestone{index}", chest.ClickButton, chest.statusGift);
        return chest;
    }

    /// <summary>
    /// Needs isReadyToClaim to be up to date, as the colour and the rays depend on it.
    /// </summary>
    public void SetValue()
    {
        // With a saved index of 0, chest 0 is claimed and chest 1 is not. The index must be below
        // 0 for no chest to be claimed.
        isAlreadyClaimed = GameDatas.giftClaimIndex >= indexValue;
        Log.Info(
            $"Milestones are claimed up to {GameDatas.giftClaimIndex}; {indexValue} is claimed: {isAlreadyClaimed}"
        );
        // Grey only while the chest is neither ready nor claimed.
        statusGift.Color = isAlreadyClaimed || isReadyToClaim ? Color.White : Color.Hex("#999999");
        numberProcessing.SetActive(!isAlreadyClaimed);
        if (!isAlreadyClaimed)
            numberProcessingTxt.Text = processingValue.ToString(LanguageManager.Culture);
        fxClaim.SetActive(isReadyToClaim && !isAlreadyClaimed);
        tickClaimed.SetActive(isAlreadyClaimed);
    }

    /// <summary>
    /// Keeps the same list that it shows, so that ClaimReward pays just what the preview lists.
    /// </summary>
    public void SetupGift() => rewardsList.Setup(gifts = GiftsOf(indexValue));

    /// <summary>
    /// Pays this chest. One number records the claims, so an earlier chest that is still shut counts as claimed with it.
    /// </summary>
    public void ClaimReward()
    {
        gifts.GrantFrom(Entity);
        GameDatas.giftClaimIndex = indexValue;
        // isAlreadyClaimed isn't set here: it changes when the bar answers this event and calls
        // SetValue.
        EventDispatcher.PostEvent(EventID.QuestItemChanged);
    }

    public void ClickButton()
    {
        if (isAlreadyClaimed)
            return;
        // Must come before ClaimReward, which pays whatever is in gifts, and that list is empty
        // until this fills it.
        SetupGift();
        if (isNotReady)
            PopupGenerateReward.SetActive(++_countPress % 2 == 1);
        else
            ClaimReward();
    }

    /// <summary>
    /// Both chests read the same reward entry, the first at its normal level and the second at its
    /// hard level. A milestone past these two holds nothing, so adding one to the tuning needs a
    /// case here.
    /// </summary>
    private static List<Gift> GiftsOf(int milestone) =>
        milestone switch
        {
            0 => ResourcesData.GetQuestRewardsProcessing(0).GetGifts(GameLevel.normal),
            1 => ResourcesData.GetQuestRewardsProcessing(0).GetGifts(GameLevel.hard),
            _ => [],
        };
}
