/*
 * Builds the card of one day and keeps it in step with the claim day and unlock time, which the
 * cards share through GameDatas. Setup shows only the cards of the week being claimed and fills
 * gifts. A press reaches Select, which grants those gifts, moves dayClaim on and locks the
 * calendar until midnight. Cards are set up again on TimeTargetDailyGiftChanged.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A day of the calendar. Its number follows from its place; the second week's days serve every later week too.</summary>
public sealed class DailyGiftItem : Component
{
    private const int DaysPerWeek = 7;
    private const int Columns = 3;
    private const float Gap = 22;
    private static readonly Vector2 Size = new(284, 350);

    /// <summary>Bluer than ink, which turns a cream card grey.</summary>
    private static readonly Color ReceivedShade = Color.Hex("#2a2080").WithAlpha(0.72f);

    public required RewardsList rewardsList;
    public required Entity receivedObj;
    public required Entity claimableObj;
    public required Label dayText;
    public required GiftPack[] giftPacks;
    public List<Gift> gifts = [];

    /// <summary>
    /// The first Week box is week 1 for good; the second takes the number of the week being
    /// claimed, but at least 2. With dayClaim 17, WeekOf gives 16 / 7 + 1 = 3, so its third card is
    /// day 2 * 7 + 2 + 1 = 17.
    /// </summary>
    public int week => Entity.Parent!.SiblingIndex == 0 ? 1 : Math.Max(2, WeekOf(dayClaim));
    public int day => (week - 1) * DaysPerWeek + Entity.SiblingIndex + 1;
    public bool canClaim => dayClaim == day && timeTarget < Clock.Now;

    public int dayClaim
    {
        get => GameDatas.dayClaimDailyGift;
        set => GameDatas.dayClaimDailyGift = value;
    }

    public DateTime timeTarget
    {
        get => GameDatas.timeTargetDailyGift;
        set => GameDatas.timeTargetDailyGift = value;
    }

    /// <summary>Adds the week's next day, hanging from the week's position. The last has a row to itself.</summary>
    public static void AddTo(Entity week, GiftPack[] giftPacks)
    {
        var place = week.Children.Count;
        var isLast = place == DaysPerWeek - 1;
        var width = isLast ? Columns * (Size.X + Gap) - Gap : Size.X;
        var card = week.AddCard(width, Size.Y).With(new PopIn(place * 0.04f));
        // Dividing place drops the remainder, which gives the row: place 4 is column 1 of row 1,
        // so x is 0 and y is -175 - 372 = -547.
        card.At(isLast ? 0 : (place % Columns - 1) * (Size.X + Gap), -Size.Y / 2 - place / Columns * (Size.Y + Gap));
        card.AddRays(Palette.Yellow, 290).At(isLast ? -290 : 0, -30);
        var band = card.AddImage((isLast ? Tone.Purple : Tone.Blue).Face(), width - 28, 80).Pin(Anchor.Top, 0, 14);
        if (isLast)
            card.AddFigure(ChestLooks.Gift, 0.8f).At(-290, -134);
        var rewards = card.AddRewardsList(isLast ? 560 : width - 40, 180).At(isLast ? 130 : 0, -32);

        var claimable = card.AddHighlight().With(new Sway(1) { Grow = 0.015f });
        claimable.AddImage(Tone.Green.Face(), 220, 66).Pin(Anchor.Bottom, 0, -2).AddLabel("claim", 32, 190).At(0, 4);
        var received = card.AddImage("ui/kit/round").Fill().Tinted(ReceivedShade).Entity;
        received.AddIcon("ui/icons/check", 150).At(0, -28).With(new PopIn(fromScale: 2.2f));

        var item = card.Entity.Add(
            new DailyGiftItem
            {
                rewardsList = rewards,
                receivedObj = received,
                claimableObj = claimable.Entity,
                dayText = band.AddText("", 38, 230).At(0, 5),
                giftPacks = giftPacks,
            }
        );
        card.AsButton($"Day{place + 1}", item.Select);
    }

    public void Setup()
    {
        Entity.SetActive(week == WeekOf(dayClaim));
        if (!Entity.ActiveSelf)
            return;
        dayText.Localize("day", day);
        receivedObj.SetActive(day < dayClaim);
        claimableObj.SetActive(canClaim);
        // The list drawn is also the list kept, so ClaimReward grants just what the card shows.
        rewardsList.Setup(gifts = GiftPack.GetGifts(giftPacks));
    }

    public void Select()
    {
        if (!canClaim)
            return;
        // Grant first, while gifts still belongs to this day. The raised day then rules this card
        // out, and the new target holds the next card back: a claim at 15:00 opens it after the
        // coming midnight.
        ClaimReward();
        dayClaim++;
        timeTarget = Clock.Now.Date.AddDays(1);
    }

    public void ClaimReward() => gifts.GrantFrom(Entity);

    // Midnight may have passed while the board was shut, with no countdown running to say so.
    protected override void OnEnable() => claimableObj.SetActive(canClaim);

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.TimeTargetDailyGiftChanged);
    }

    private static int WeekOf(int day) => (day - 1) / DaysPerWeek + 1;
}
