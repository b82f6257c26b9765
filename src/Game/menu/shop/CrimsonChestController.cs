/*
 * Sells a set of equipment kinds as one pack for gems, beside a countdown to the end of a week.
 * AddTo builds the card and fills the fields, then GenerateEquipmentStruct has the base class
 * prepare the pack and writes its size and price on the button. Claim passes what Grant returns to
 * the popup. Apart from that, TimeSetup runs on every enabling and follows a deadline kept in
 * GameDatas.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The shop's finest chest: one piece of each Plus kind for gems, shown before it is bought.</summary>
public sealed class CrimsonChestController : EquipmentPack
{
    private const float PreviewScale = 0.67f;
    private const int DaysPerWeek = 7;

    public Label priceText = null!;
    public CountDown timer = null!;
    public Label timeText = null!;
    public int priceX10;
    public EquipmentID[] EquipmentIDList = [];

    public static void AddTo(Entity column, CrimsonTuning tuning, DoubleClickGuard guard)
    {
        var card = column.AddImage(Tone.Red.Face(), ShopShelves.Width, 672).Named("CrimsonChest").Entity;
        var chest = card.Add(
            new CrimsonChestController
            {
                priceX10 = tuning.price,
                EquipmentIDList = tuning.kinds,
                timer = card.Add<CountDown>(),
            }
        );
        card.AddRays(Palette.Yellow, 520).At(-262, -10);
        card.AddFigure(ChestLooks.Crimson, 1.25f).At(-268, -160);
        card.AddLabel("shop_chest_crimson", 58, 900).Pin(Anchor.Top, 0, 22);
        card.AddLabel("shop_chest_crimson_about", 30, 900).Pin(Anchor.Top, 0, 96);

        var tray = card.AddWell(530, 366).Pin(Anchor.TopRight, 26, 146);
        chest.AddPreviews(tray).Scaled(PreviewScale);
        var buy = card.AddButton("Buy", null, Tone.Yellow, guard.Around(chest.Buy), 530, 124)
            .Pin(Anchor.BottomRight, 26, 32);
        chest.priceText = buy.With(new Shiny()).Caption();
        chest.priceText.FontSize = 32;
        chest.timeText = card.AddPill(420, 64).Pin(Anchor.BottomLeft, 28, 62).AddText("", 28, 390);
    }

    public override void GenerateEquipmentStruct()
    {
        base.GenerateEquipmentStruct();
        // The count comes from the pack that the base call has just prepared, so that call must
        // come first.
        priceText.Text = ShopShelves.OpenText(saleEquipmentStructs.Count, priceX10);
    }

    public void Buy()
    {
        GamePurchaser.UseGem(priceX10, Claim);
        GameAnalytics.LogEventCrimsonTresure("open10");
    }

    public void Claim() =>
        Popup_UIs.OpenPopup<PopupChestCrimsonEquipment>(nameof(PopupChestCrimsonEquipment))?.Setup(Grant(), vip: true);

    /// <summary>Counts down the week. It only informs: the pack is drawn afresh at every showing all the same.</summary>
    public void TimeSetup()
    {
        if (IsWeekRunning)
            timer.Action(GameDatas.timePurchaseCrimson - Clock.Now, OnTime, ResetPlayCount);
        else
            ResetPlayCount();
    }

    public void OnTime(TimeSpan remaining) =>
        timeText.Text =
            $"{LanguageManager.GetText("challenge_time_end")}: {remaining.BoundedBy(TimeSpan.FromDays(DaysPerWeek)).DisplayExpand().ToColor(TextColor.hpColor)}";

    /// <summary>Starts a new week.</summary>
    public void ResetPlayCount()
    {
        // Cutting to midnight puts the deadline between six and seven days ahead: from a Wednesday
        // at 15:00 it is the next Wednesday at 00:00, 6 days and 9 hours off.
        GameDatas.timePurchaseCrimson = Clock.Now.AddDays(DaysPerWeek).Date;
        // The new deadline passes IsWeekRunning, so this call starts the timer and does not come
        // back here. A deadline already past, or more than seven days off, would make the two
        // methods call each other without end.
        TimeSetup();
    }

    /// <summary>
    /// The place is an index into the tuning's list, which must hold an entry for each place asked
    /// for.
    /// </summary>
    protected override EquipmentID KindAt(int place) => EquipmentIDList[place];

    // A week further off than seven days means the clock was set back: a new week starts now.
    private static bool IsWeekRunning =>
        GameDatas.timePurchaseCrimson > Clock.Now && GameDatas.timePurchaseCrimson <= Clock.Now.AddDays(DaysPerWeek);

    protected override void OnStart() => GenerateEquipmentStruct();

    protected override void OnEnable()
    {
        base.OnEnable();
        TimeSetup();
    }
}
