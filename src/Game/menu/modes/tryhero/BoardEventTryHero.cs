/*
 * Chooses the hero on loan, starts runs with them and hands out their bundle. A refill calls
 * ResetHero, which moves the saved index on; ShowHeroCurrent turns the index into a hero, and
 * ShowHero stores that hero in database and redraws. Launch and Unlock work on database and do
 * nothing while it is null. Both are passed as callbacks to a rewarded video.
 */
namespace Swarmwake.Game.Menu;

/// <summary>
/// Lends a different hero each day, for a video a run. Once a run has been won with the hero, a bundle that unlocks
/// them for good is on offer.
/// </summary>
public sealed partial class BoardEventTryHero : Component
{
    public HeroID[] heroIdList = MenuTuning.Current.heroRotation;

    public HeroDatabase? database { get; private set; }

    private static int limitNumber => GameDatas.TryHeroEvent;
    /// <summary>
    /// True while the count is still full: at 3 the bundle is locked, and at 2 it is open.
    /// </summary>
    private static bool IsFirstPlay => limitNumber >= ModeEntry.PlaysPerDay;
    private static List<Gift> Bundle =>
        ResourcesData.GetRewardsTryHeroPurchase(0).GetGifts(GameDatas.CurrentHeroTryEvent);

    public void ResetHero()
    {
        // Wraps at the end of the list: with four heroes, index 3 becomes (3 + 1) % 4 = 0.
        GameDatas.TryHeroIndex = (GameDatas.TryHeroIndex + 1) % heroIdList.Length;
        ShowHeroCurrent();
    }

    /// <summary>The saved place is wrapped, as an update may have shortened the list.</summary>
    public void ShowHeroCurrent()
    {
        // Set before ShowHero, whose Redraw reads Bundle, and Bundle is worked out from this
        // value.
        GameDatas.CurrentHeroTryEvent = heroIdList[GameDatas.TryHeroIndex % heroIdList.Length];
        ShowHero(ResourcesData.GetHeroDatabase(GameDatas.CurrentHeroTryEvent)!);
    }

    public void ShowHero(HeroDatabase database)
    {
        // Stored before the event is posted, so that a listener that reads database finds the new
        // hero.
        this.database = database;
        EventDispatcher.PostEvent(EventID.HeroShowingChanged);
        heroName.Text = database.heroName;
        preview.templates = database.preview.Value;
        heroInventoryItemSource.Setup(database);
        Redraw();
    }

    public void SetupGift() => rewardsList.Setup(ResourcesData.GetVictoryRewardsTryHero(0).GetGifts(GameLevel.normal));

    public void ShowBannerExclusive() => Owner.SetActive(database?.unlocked == true);

    public void OnClickTryHero() => WatchAds.WatchRewardedVideo(Launch);

    public void Unlock()
    {
        // An owned hero ends the call here, so the bundle's gifts are not given a second time.
        if (database is null || database.unlocked)
            return;
        database.Unlock();
        ShowBannerExclusive();
        foreach (var gift in Bundle)
        {
            gift.Use();
            if (gift is GemGift)
                EffectManager.GemPop(Entity);
            else if (gift is GoldGift)
                EffectManager.GoldPop(Entity);
        }
        AudioManager.PlaySoundStatic("upgrade_level_hero");
    }

    protected override void OnEnable() => Redraw();

    /// <summary>
    /// May run on enable before a hero has been shown, which is why ShowBannerExclusive accepts a
    /// null database and counts it as not owned.
    /// </summary>
    private void Redraw()
    {
        SetupGift();
        goal.Text = ClockGoal.AtStart(TryHeroMode.Definition, TryHeroMode.Definition.Waves(0));
        bundleList.Setup(Bundle);
        ShowBannerExclusive();
        limitedPlay.Text = ModeEntry.PlaysText(limitNumber);
        buttonPurchaseBlock.SetActive(IsFirstPlay);
        purchaseDescriptionTxt.Localize(IsFirstPlay ? "hero_challenge_lock_bundle" : "hero_challenge_unlock_bundle");
        buttonPlay.Interactable = limitNumber > 0;
    }

    private void Launch()
    {
        // The video lies between the tap and this call, so the count is checked again here and not
        // left to the button's state.
        if (limitNumber <= 0 || database is null)
            return;
        GameSetup.PrepareSideMode(GameMode.tryHero);
        (GameSetup.heroTry, TryHeroSetting.type) = (database.heroID, TryHeroType.inEvent);
        InterstitialAds.ShowAdsPlayTryHero();
        LoadingManager.LoadScene(GamePlayScene.Name);
        GameAnalytics.LogEventPlayModeHero("play_event_try_hero");
        if (IsFirstPlay)
            GameAnalytics.LogEventPlayModeHero("play_event_try_hero_third_time");
    }
}
