/*
 * Builds the equipment board's widgets, along with the lists that are later indexed by rank. Build
 * calls AddRank for rank 1 up to MaxRank, and each call appends to describeTextList, blenderDark
 * and rankPages, so their order relies on those calls rising by one. ShowRank brings one card
 * forward, either from a click on a rank's tab or when the piece is drawn.
 */
namespace Swarmwake.Game.Menu;

// The piece on the pedestal, a tab for each rank, and a card that reads out one rank at a time.
public sealed partial class BoardEquipmentInfomation
{
    private const float InnerWidth = 916;

    /// <summary>
    /// Entry 0 belongs to rank 1. Marker and card sit together because they are switched together.
    /// </summary>
    private readonly List<(Entity Marker, Entity Card)> rankPages = [];

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardEquipmentInfomation));
        page.AddBalances();
        page.Add<BoardEquipmentInfomation>().Build(page.AddFrame(null, 1560, page.CloseBoard).At(0, -70));
    }

    private void Build(Entity frame)
    {
        nameText = frame.Caption();
        var hall = frame.AddWell(InnerWidth, 520).Pin(Anchor.Top, 0, 105).AddHall(InnerWidth - 20, 500);
        preview = hall.AddStand(1.45f, lift: 150)
            .AddEquipmentPreview()
            .With(new Sway(2.4f) { Move = new(0, 7), Turn = 2 });
        burst = UpgradeBurst.AddTo(hall, 680).At(0, 80);
        var plate = hall.AddImage(Tone.Dark.Face(), 860, 100).Pin(Anchor.Bottom, 0, 6);
        tierRank = plate.AddText("", 46, 290).Left().Pin(Anchor.Left, 36, 5);
        levelText = plate.AddBar(Tone.Green, 490, 56, out levelBar).Pin(Anchor.Right, 22, 5).AddText("", 36, 400);

        // Six tabs of 134 with five gaps of 20 take 904 of the 916; a seventh would not fit.
        var tabs = frame.AddBox("Ranks", InnerWidth, 134).Row(20).Pin(Anchor.Top, 0, 654);
        for (var rank = 1; rank <= EquipmentRankConverter.MaxRank; rank++)
            AddRank(frame, tabs, rank);

        // Taking a piece off puts the button for wearing it under the pointer.
        var guard = Entity.Add<DoubleClickGuard>();
        var row = frame.AddBox("Buttons", InnerWidth, 150).Row(30).Pin(Anchor.Bottom, 0, 56);
        buttonSelect = row.AddButton("Equip", "equipment_wear", Tone.Yellow, guard.Around(Select), 440, 150);
        buttonRemove = row.AddButton("Remove", "equipment_remove", Tone.Red, guard.Around(Remove), 440, 150);
        buttonUpgrade = row.AddLevelUpButton(guard.Around(Upgrade), out priceUpgradeText);
        // This button only shows a notice and spends nothing, so it is not put behind the guard.
        maxObj = row.AddMaxMark(440, 150).AsButton("Max", NoticeMaxLevel).Entity;
    }

    /// <summary>
    /// Ranks count from 1 here. The click handler captures this method's own parameter; written
    /// inside the loop, the handlers would share the loop variable and all ask for the rank after
    /// the last.
    /// </summary>
    private void AddRank(Entity frame, Entity tabs, int rank)
    {
        var letters = EquipmentRankConverter.GetRankString(rank);
        var tone = EquipmentPreview.RankTones[rank - 1];
        var tab = tabs.AddTile(tone, 134).AsButton($"Rank{letters}", () => ShowRank(rank));
        tab.AddText(letters, 60, 120).At(0, 5);
        // The first rank gets no padlock, so effectSuboption is one shorter than the other lists
        // and its entry 0 belongs to rank 2.
        if (rank > 1)
        {
            var padlock = tab.AddShade(0.45f);
            padlock.AddIcon("ui/icons/lock", 56).Pin(Anchor.BottomRight, -8, -8);
            effectSuboption.Add(padlock);
        }
        var marker = tab.AddHighlight();
        marker.AddIcon("ui/icons/down", 52).Tinted(Palette.Yellow).Pin(Anchor.Bottom, 0, -40);

        // Cards share one place in the frame and start hidden, so ShowRank must run before one is
        // seen.
        var card = frame.AddCard(InnerWidth, 490).Pin(Anchor.Top, 0, 836).Hidden().With(new PopIn(fromScale: 0.97f));
        card.AddImage(tone.Face(), InnerWidth - 56, 92)
            .Pin(Anchor.Top, 0, 26)
            .AddText("", 42, 780)
            .Localize("equipment_rank_gives", letters)
            .At(0, 5);
        describeTextList.Add(card.AddText("", 46, InnerWidth - 90, 260).Body().Pin(Anchor.Top, 0, 126));
        // Covers the card of a rank that the piece has not reached; Draw decides which shades stay
        // on.
        var shade = card.AddShade(0.2f);
        shade.AddPill(760, 68).Tinted(Palette.Ink).Pin(Anchor.Bottom, 0, 18).AddLabel("equipment_rank_locked", 32, 720);
        blenderDark.Add(shade);
        rankPages.Add((marker.Entity, card.Entity));
    }

    private void ShowRank(int rank)
    {
        // The index counts from 0 and the rank from 1, so rank 3 shows entry 2. A rank outside the
        // list would hide all the cards.
        foreach (var (index, (marker, card)) in rankPages.Index())
        {
            marker.SetActive(index + 1 == rank);
            card.SetActive(index + 1 == rank);
        }
    }
}
