/*
 * Draws one card of the chain and runs its reward. The board hands it a StepState through Setup;
 * the watch button asks WatchAds for a video, and OnVideoWatched grants the gifts, feeds the
 * reserve box and tells the board to advance. The card must sit below a BoardAdsReward, which
 * OnVideoWatched looks up among its parents.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A step of the video chain. Besides its own gifts, it puts something by in the reserve box.</summary>
public sealed class AdsRewardItem : Component
{
    public const int ReserveGold = 1000;
    public const int ReserveGems = 100;

    public Entity buttonWatch = null!;
    public Entity watchedObj = null!;
    public Entity lockObj = null!;
    public Label orderText = null!;
    public RewardsList rewardsList = null!;
    public required GiftPack[] giftPacks;
    public required AdsRewardBoxReserve boxReserve;

    private Entity currentObj = null!;

    public Entity goldStore => boxReserve.gold.Entity;
    public Entity gemStore => boxReserve.gem.Entity;

    public static AdsRewardItem AddTo(Entity chain, GiftPack[] giftPacks, AdsRewardBoxReserve box)
    {
        // The card is already a child when the count is read, and the track is child 0, so the
        // first card is Step1.
        var card = chain.AddCard(808, 232, dark: true).Named($"Step{chain.Children.Count - 1}");
        var step = card.Entity.Add(new AdsRewardItem { giftPacks = giftPacks, boxReserve = box });
        step.currentObj = card.AddCard(808, 232).Entity;
        step.currentObj.AddHighlight();
        var disc = card.AddIcon(Tone.Blue.Disc(), 112).Pin(Anchor.Left, 26, 4);
        step.orderText = disc.AddText("", 60, 90).At(0, 5);
        step.rewardsList = card.AddRewardsList(330, 156).Pin(Anchor.Left, 156, 4);

        step.lockObj = card.AddBox("Locked").Fill();
        step.lockObj.AddIcon(Tone.Dark.Disc(), 112).Pin(Anchor.Left, 26, 4).AddIcon("ui/icons/lock", 68).At(0, 5);
        step.lockObj.AddMark("ui/icons/video", "videos_locked", 280, 104).Pin(Anchor.Right, 26, 4);
        step.watchedObj = card.AddMark("ui/icons/check", "videos_watched", 280, 104).Pin(Anchor.Right, 26, 4);
        step.buttonWatch = card.AddVideoButton("Watch", "videos_watch", step.WatchVideo, 280, 124)
            .Pin(Anchor.Right, 26, 4)
            .With(new Shiny())
            .Entity;
        return step;
    }

    /// <summary>
    /// Just one of the tick, the watch button and the lock is on in each state. The lock's disc
    /// stands where the number would be, so the number goes off with it.
    /// </summary>
    public void Setup(StepState state)
    {
        watchedObj.SetActive(state == StepState.Watched);
        buttonWatch.SetActive(state == StepState.Current);
        currentObj.SetActive(state == StepState.Current);
        lockObj.SetActive(state == StepState.Locked);
        orderText.Entity.SetActive(state != StepState.Locked);
    }

    public void WatchVideo() => OnWatchVideo();

    /// <summary>
    /// Rewards hang on the callback alone; the press itself grants nothing.
    /// </summary>
    public void OnWatchVideo() => WatchAds.WatchRewardedVideo(OnVideoWatched);

    public void OnVideoWatched()
    {
        GiftPack.GetGifts(giftPacks).GrantFrom(Entity);
        EffectManager.GoldPop(Entity, goldStore);
        EffectManager.GemPop(Entity, gemStore);
        // Each deposit redraws the box, whose bars wait for the icons launched above before they
        // climb.
        boxReserve.AddGold(ReserveGold);
        boxReserve.AddGem(ReserveGems);
        Entity.RequireInParent<BoardAdsReward>().Advance();
        GameAnalytics.LogEventWatchVideo("board_video");
    }

    protected override void OnStart()
    {
        rewardsList.Setup(GiftPack.GetGifts(giftPacks));
        orderText.Text = $"{Entity.SiblingIndex}";
    }
}
