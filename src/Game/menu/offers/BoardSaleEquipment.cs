/*
 * Gives a pack of random equipment for a rewarded video. AddTo builds the window, the previews and
 * two things for the same spot, the claim button and the taken mark, of which ShowTaken shows one
 * at a time. OnBegin brings the button back at each opening, and Claim swaps it for the mark and
 * hands the granted pieces to the chest popup.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Six pieces of any kind for a video, once each time the board comes up.</summary>
public sealed class BoardSaleEquipment : EquipmentPack, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardSaleEquipment),
        Offer = BoardID.saleEquipment,
    };

    private Entity buttonClaim = null!;
    private Entity takenObj = null!;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardSaleEquipment));
        var board = page.Add<BoardSaleEquipment>();
        page.AddRays(Palette.Purple, 1700).At(0, 380);
        var frame = page.AddFrame("offer_equipment_title", 1480, page.CloseBoard, tone: Tone.Purple).At(0, -40);
        var window = frame.AddImage(Tone.Purple.Face(), 900, 460).Pin(Anchor.Top, 0, 110).Clipping();
        window.AddRays(Palette.Cream, 640).At(-210, 0);
        window.AddFigure(ChestLooks.Supply, 1.35f).At(-210, -156);
        window.AddLabel("offer_equipment_about", 48, 400, 340).Pin(Anchor.Right, 36, 6);
        board.AddPreviews(frame.AddWell(900, 560).Pin(Anchor.Top, 0, 594));
        frame.AddLabel("offer_equipment_hint", 32, 860).Light().Pin(Anchor.Top, 0, 1176);

        // Claim is passed as the video's callback and not called here, so a tap by itself grants
        // nothing.
        var watch = page.Add<DoubleClickGuard>().Around(() => WatchAds.WatchRewardedVideo(board.Claim));
        board.buttonClaim = frame
            .AddVideoButton("Claim", "offer_claim", watch, 640, 150)
            .Pin(Anchor.Bottom, 0, 70)
            .With(new Shiny())
            .Entity;
        board.takenObj = frame.AddMark("ui/icons/check", "offer_taken", 520, 130).Pin(Anchor.Bottom, 0, 88);
    }

    /// <summary>
    /// Nothing about the claim is saved, so opening the board again is all it takes to offer the
    /// pack again.
    /// </summary>
    public void OnBegin() => ShowTaken(false);

    public void Claim()
    {
        ShowTaken(true);
        Popup_UIs.OpenPopup<PopupChestEquipment>(nameof(PopupChestEquipment))?.Setup(Grant(), vip: true);
    }

    /// <summary>
    /// The place is ignored and each call draws afresh, so one pack can hold the same kind more
    /// than once.
    /// </summary>
    protected override EquipmentID KindAt(int place) =>
        Rng.Game.Pick(ResourcesData.GetEquipmentDatabases()).equipmentID;

    private void ShowTaken(bool isTaken)
    {
        buttonClaim.SetActive(!isTaken);
        takenObj.SetActive(isTaken);
    }
}
