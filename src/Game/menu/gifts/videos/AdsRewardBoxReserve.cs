/*
 * Stores gold and gems up to a cap each, draws them as two bars and pays them out on demand. Both
 * amounts and the deadline live in GameDatas. AddGold and AddGem go through Deposit, which sets
 * the deadline when the second cap is reached. Deposits and claims end in Setup, which clears an
 * expired box, redraws the card and restarts the countdown, whose end calls Setup again.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The gold and gems that the video chain has put by. A full box that is not claimed in two days empties itself.</summary>
public sealed class AdsRewardBoxReserve : Component
{
    private const int DaysKept = 2;

    public Entity buttonClaim = null!;
    public Entity resetObj = null!;
    public AdsRewardReserveProcess gold = null!;
    public AdsRewardReserveProcess gem = null!;
    public Label timeResetText = null!;
    public int maxGold;
    public int maxGem;

    /// <summary>What the last claim took.</summary>
    public int goldBonus;
    public int gemBonus;

    public int goldStore
    {
        get => GameDatas.adsRewardGoldStore;
        set => GameDatas.adsRewardGoldStore = value;
    }

    public int gemStore
    {
        get => GameDatas.adsRewardGemStore;
        set => GameDatas.adsRewardGemStore = value;
    }

    public DateTime timeTarget
    {
        get => GameDatas.timeLifeBoxReserve;
        set => GameDatas.timeLifeBoxReserve = value;
    }

    /// <summary>
    /// Both caps must be reached; a box with one bar short has no running deadline and keeps what
    /// it holds.
    /// </summary>
    public bool full => gemStore >= maxGem && goldStore >= maxGold;

    public static AdsRewardBoxReserve AddTo(Entity frame, GiftTuning tuning)
    {
        var card = frame.AddImage(Tone.Purple.Face(), 900, 520).Named("Reserve").Clipping().Entity;
        var box = card.Add(new AdsRewardBoxReserve { maxGold = tuning.reserveGold, maxGem = tuning.reserveGems });
        card.AddRays(Palette.Cream, 440).At(-236, -34);
        card.AddFigure(ChestLooks.Gift, 1.02f).At(-236, -158);
        card.AddLabel("reserve_title", 48, 840).Pin(Anchor.Top, 0, 14);
        card.AddText("", 30, 850, 50)
            .Pin(Anchor.Top, 0, 80)
            .Localize(
                "reserve_about",
                $"{TextIcon.gold} {AdsRewardItem.ReserveGold.ToGroupedNumber()}",
                $"{TextIcon.gem} {AdsRewardItem.ReserveGems}"
            );

        var gauges = card.AddWell(430, 226).Pin(Anchor.TopRight, 26, 142);
        box.gold = AdsRewardReserveProcess.AddTo(gauges, "ui/icons/gold", Tone.Yellow).At(40, 26);
        box.gem = AdsRewardReserveProcess.AddTo(gauges, "ui/icons/gem", Tone.Cyan).At(40, -76);
        // The Claim button takes the same spot and is wider, so this label is seen only while
        // Setup hides the button.
        card.AddLabel("reserve_empty", 34, 400).At(209, -176);
        box.buttonClaim = card.AddButton("Claim", "claim", Tone.Green, box.Claim, 430, 112)
            .At(209, -176)
            .With(new Shiny())
            .Entity;
        box.resetObj = card.AddPill(400, 56).Pin(Anchor.BottomLeft, 24, 30).Entity;
        box.timeResetText = box.resetObj.AddText("", 26, 380);
        return box;
    }

    public void AddGold(int value) => Deposit(() => goldStore = Math.Min(goldStore + value, maxGold));

    public void AddGem(int value) => Deposit(() => gemStore = Math.Min(gemStore + value, maxGem));

    public void UpdateTimeTarget() => timeTarget = Clock.Now.AddDays(DaysKept);

    public void Setup()
    {
        // A box is kept two days from the moment it filled, so a later end means the clock was set back since.
        if (timeTarget > Clock.Now.AddDays(DaysKept))
            UpdateTimeTarget();
        // Clear before the lines below read the stores, so that the button, bars and countdown
        // show the emptied box.
        if (full && Clock.Now > timeTarget)
            (goldStore, gemStore) = (0, 0);
        buttonClaim.SetActive(goldStore > 0 || gemStore > 0);
        gold.SetValue(goldStore, maxGold);
        gem.SetValue(gemStore, maxGem);
        resetObj.SetActive(full);
        // Setup runs on each deposit, claim and enable, so the former countdown must stop or
        // several would write the same text.
        StopAllRoutines();
        if (full)
            StartRoutine(
                SteppedCountdown.To(
                    timeTarget,
                    left => timeResetText.Text = LanguageManager.Format("reserve_reset", DaysAndClock(left)),
                    Setup
                )
            );
    }

    public void Claim()
    {
        (goldBonus, gemBonus) = (goldStore, gemStore);
        GetReward();
    }

    /// <summary>
    /// Pays the amounts that Claim copied, not the stores, so Claim must set them first. The stores
    /// go to zero before Setup, which then hides the button and lets the bars fall.
    /// </summary>
    public void GetReward()
    {
        GameDatas.Gold += goldBonus;
        GameDatas.Gem += gemBonus;
        EffectManager.GoldPop(gold.Entity);
        EffectManager.GemPop(gem.Entity);
        AudioManager.PlaySoundStatic("reward_claim");
        (goldStore, gemStore) = (0, 0);
        Setup();
    }

    protected override void OnEnable()
    {
        // Setup goes first, since it may empty the box and start the bars moving; the DisplayValue
        // calls then put them at the end amount, leaving nothing to climb.
        Setup();
        // Only what is added in sight of the player climbs.
        gold.DisplayValue(goldStore, maxGold);
        gem.DisplayValue(gemStore, maxGem);
    }

    /// <summary>"01. 23:59:59": days, hours, minutes and seconds, each of two digits.</summary>
    public static string DaysAndClock(TimeSpan left)
    {
        var shown = left.BoundedBy(TimeSpan.FromDays(DaysKept));
        return $"{shown.Days:D2}. {shown.Hours:D2}:{shown.Minutes:D2}:{shown.Seconds:D2}";
    }

    /// <summary>
    /// The deadline is set only on the step from not full to full, so further deposits don't extend
    /// it. With caps of 2000 and 200, a second video's AddGold fills the gold but leaves gems at
    /// 100; its AddGem then fills the box and starts the two days.
    /// </summary>
    private void Deposit(Action store)
    {
        var wasFull = full;
        store();
        if (full && !wasFull)
            UpdateTimeTarget();
        Setup();
    }
}
