/*
 * Shows one quest and pays its reward, once freely and once more for a video. The Row template
 * runs Build to create the parts, and QuestGenerator then calls Setup with the quest and sets
 * onClaim. Both ways of claiming mark the quest first, then pay the gifts and end in AfterClaim,
 * which refreshes the quest, the row and the rest of the menu.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A quest's row: how far it has come, and its reward to claim once and then again for a video.</summary>
public sealed class QuestItem : Component
{
    public static readonly Template Row = new("QuestRow", root => root.Add<QuestItem>().Build());

    public Label describeText = null!;
    public Label progressText = null!;
    public Image progress = null!;
    public RewardsList rewardList = null!;
    public Entity buttonClaim = null!;
    public Entity buttonClaimByAds = null!;
    /// <summary>
    /// Called after each claim, once the quest has been checked again and before the event goes
    /// out.
    /// </summary>
    public Action? onClaim;
    public List<Gift> gifts = [];
    public QuestData questData = null!;
    public float currentValue;
    public float maxValue;

    private Image tile = null!;
    private Image icon = null!;
    private Entity readyObj = null!;
    private Entity pendingObj = null!;

    /// <summary>
    /// Can be called again at any time to redraw. It hides the row of an inactive quest but never
    /// shows a hidden one again, since new rows come from QuestGenerator.
    /// </summary>
    public void Setup(QuestData questData)
    {
        if (!questData.activate)
        {
            Entity.SetActive(false);
            return;
        }

        // Progress past the goal is cut off for the text, so 12 of 10 reads 10/10.
        this.questData = questData;
        (currentValue, maxValue) = (Math.Min(questData.current, questData.max), questData.max);
        tile.Sprite = ToneOf(questData.questType).Face();
        icon.Sprite = questData.icon;
        describeText.Text = questData.describe;
        progress.FillAmount = questData.progress;
        progressText.Text = $"{((int)currentValue).ToGroupedNumber()}/{((int)maxValue).ToGroupedNumber()}";
        // The gifts shown are kept as the gifts to pay, so a claim gives what the row last
        // displayed.
        rewardList.Setup(gifts = GiftPack.GetGifts(questData.giftPacks));
        buttonClaim.SetActive(questData.canClaim);
        readyObj.SetActive(questData.canClaim);
        buttonClaimByAds.SetActive(questData.canClaimByAds);
        // Read after both buttons are set, as the label takes their place when neither can be
        // used.
        pendingObj.SetActive(!buttonClaim.ActiveSelf && !buttonClaimByAds.ActiveSelf);
    }

    public void Claim()
    {
        // The quest may have changed since the row was drawn, so the visible button alone doesn't
        // prove that there is a reward.
        if (!questData.canClaim)
            return;
        // The mark goes before the gifts: should midnight have passed since the row was drawn, the gems of the reward
        // turn the day, and the quest that the new day opens again must not take this claim for its own.
        questData.claimed = true;
        ClaimReward();
        AfterClaim();
    }

    /// <summary>
    /// The mark, the gifts and the analytics event all wait for the video's callback.
    /// </summary>
    public void ClaimByAds() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            questData.claimedByAds = true;
            ClaimReward();
            AfterClaim();
            GameAnalytics.LogEventWatchVideo("quest");
        });

    public void ClaimReward() => gifts.GrantFrom(Entity);

    /// <inheritdoc cref="BoardQuest.PingClaim"/>
    public void PingClaim() { }

    /// <summary>
    /// A claim in one row redraws the others too, as does the event that the board posts on
    /// opening.
    /// </summary>
    protected override void OnStart() => Redraw.On(() => Setup(questData), EventID.QuestItemChanged);

    /// <summary>
    /// General quests have no case of their own and take the purple of the default.
    /// </summary>
    private static Tone ToneOf(QuestType group) =>
        group switch
        {
            QuestType.daily => Tone.Blue,
            QuestType.battle => Tone.Red,
            QuestType.heroes => Tone.Yellow,
            _ => Tone.Purple,
        };

    /// <summary>
    /// The order matters: the check brings the quest up to date, onClaim redraws this row from it,
    /// and only then does the event let the bar, the dots and the other rows follow.
    /// </summary>
    private void AfterClaim()
    {
        questData.CheckQuest();
        onClaim?.Invoke();
        EventDispatcher.PostEvent(EventID.QuestItemChanged);
    }

    // A claim puts the video button under the pointer, so all rows share the board's guard.
    private Action Guarded(Action claim) => () => Entity.RequireInParent<DoubleClickGuard>().Around(claim)();

    /// <summary>
    /// Runs once for each new row, before Setup, which needs every part assigned here.
    /// </summary>
    private void Build()
    {
        const float Height = 234;
        const float TextWidth = 430;
        const float PrizeWidth = 250;
        var card = this.Sized(BoardQuest.InnerWidth, Height).AddCard(BoardQuest.InnerWidth, Height);
        readyObj = card.AddHighlight().Entity;
        tile = card.AddTile(Tone.Blue, 172).Pin(Anchor.Left, 26, 4);
        icon = tile.AddIcon(null, 136).At(0, 6);
        describeText = card.AddText("", 38, TextWidth, 112).Ink().Left().Pin(Anchor.TopLeft, 222, 16);
        progressText = card.AddBar(Tone.Green, TextWidth - 12, 58, out progress)
            .Pin(Anchor.BottomLeft, 220, 40)
            .AddText("", 32, 360);

        var prize = card.AddWell(PrizeWidth, Height - 34, light: true).Pin(Anchor.Right, 18, 3);
        rewardList = prize.AddRewardsList(PrizeWidth - 14, 112).Pin(Anchor.Top, 0, 4);
        pendingObj = prize.AddLabel("quest_pending", 30, PrizeWidth - 20, 64).Body().Pin(Anchor.Bottom, 0, 8).Entity;
        // This button, the video button and the pending label share the bottom of the prize well,
        // and Setup decides which of them is seen.
        buttonClaim = prize
            .AddButton("Claim", "claim", Tone.Green, Guarded(Claim), PrizeWidth, 82)
            .Pin(Anchor.Bottom)
            .With(new Shiny())
            .Entity;
        buttonClaimByAds = prize
            .AddVideoButton("Video", "quest_again", Guarded(ClaimByAds), PrizeWidth, 82)
            .Pin(Anchor.Bottom)
            .Entity;
    }
}
