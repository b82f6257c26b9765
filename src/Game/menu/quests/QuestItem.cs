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
    public Action? onClaim;
    public List<Gift> gifts = [];
    public QuestData questData = null!;
    public float currentValue;
    public float maxValue;

    private Image icon = null!;
    private Entity pendingObj = null!;

    public void Setup(QuestData questData)
    {
        if (!questData.activate)
        {
            Entity.SetActive(false);
            return;
        }

        this.questData = questData;
        (currentValue, maxValue) = (Math.Min(questData.current, questData.max), questData.max);
        icon.Sprite = questData.icon;
        describeText.Text = questData.describe;
        progress.FillAmount = questData.progress;
        progressText.Text = $"{currentValue}/{maxValue}";
        rewardList.Setup(gifts = GiftPack.GetGifts(questData.giftPacks));
        buttonClaim.SetActive(questData.canClaim);
        buttonClaimByAds.SetActive(questData.canClaimByAds);
        pendingObj.SetActive(!buttonClaim.ActiveSelf && !buttonClaimByAds.ActiveSelf);
    }

    public void Claim()
    {
        if (!questData.canClaim)
            return;
        ClaimReward();
        questData.claimed = true;
        AfterClaim();
    }

    public void ClaimByAds() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            ClaimReward();
            questData.claimedByAds = true;
            AfterClaim();
            GameAnalytics.LogEventWatchVideo("quest");
        });

    public void ClaimReward() => gifts.GrantFrom(Entity);

    /// <inheritdoc cref="BoardQuest.PingClaim"/>
    public void PingClaim() { }

    protected override void OnStart() => Redraw.On(() => Setup(questData), EventID.QuestItemChanged);

    private void AfterClaim()
    {
        questData.CheckQuest();
        onClaim?.Invoke();
        EventDispatcher.PostEvent(EventID.QuestItemChanged);
    }

    // A claim puts the video button under the pointer, so all rows share the board's guard.
    private Action Guarded(Action claim) => () => Entity.RequireInParent<DoubleClickGuard>().Around(claim)();

    private void Build()
    {
        const float Height = 226;
        var card = this.Sized(BoardQuest.InnerWidth, Height).AddCard(BoardQuest.InnerWidth, Height, dark: true);
        icon = card.AddTile(Tone.Cream, 150).Pin(Anchor.Left, 22, 4).AddIcon(null, 118).At(0, 5);
        describeText = card.AddText("", 34, 710, 72).Left().Pin(Anchor.TopLeft, 192, 14);
        progressText = card.AddBar(Tone.Green, 236, 52, out progress)
            .Pin(Anchor.BottomLeft, 190, 54)
            .AddText("", 28, 210);
        rewardList = card.AddRewardsList(236, 112).Pin(Anchor.BottomLeft, 438, 26);
        pendingObj = card.AddLabel("quest_pending", 30, 210, 80).Light().Pin(Anchor.BottomRight, 26, 42).Entity;
        buttonClaim = card.AddButton("Claim", "claim", Tone.Green, Guarded(Claim), 224, 106)
            .Pin(Anchor.BottomRight, 20, 28)
            .With(new Shiny())
            .Entity;
        buttonClaimByAds = card.AddVideoButton("Video", "quest_again", Guarded(ClaimByAds), 224, 106)
            .Pin(Anchor.BottomRight, 20, 28)
            .Entity;
    }
}
