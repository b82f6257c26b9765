/*
 * Sells random equipment from a chest, one piece or ten at a time. The buttons go through
 * GamePurchaser or a rewarded video, whose callback leads to Claim, and Claim draws the pieces,
 * logs the opening and passes them to the popup. Setup writes the prices and picks the button to
 * show, on enabling and again on the event for the supply chest's video time.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A chest of equipment that opens for gems. The supply chest also opens for one video a day.</summary>
public partial class ChestShopItem : Component
{
    private const int ManyPieces = 10;

    public Label priceTextX1 = null!;
    public Label priceTextX10 = null!;

    /// <summary>Only the supply chest has these two, which take turns in one place.</summary>
    public Entity? btnGem1;
    public Entity? btnVideo1;
    public BonusChestShop[] bonus = [];
    public int priceX1;
    public int priceX10;

    /// <summary>This is the supply chest.</summary>
    public bool vip;

    public void BuyX1() => GamePurchaser.UseGem(priceX1, () => Claim(1));

    public void BuyX10() => GamePurchaser.UseGem(priceX10, () => Claim(ManyPieces));

    public int GetRankRandom() => BonusChestShop.Roll(bonus);

    public void Claim(int count)
    {
        var kinds = ResourcesData.GetEquipmentDatabasesNormal();
        // The spread runs the lazy query here, once, so each piece is granted a single time and
        // before the popup opens. Kind and rank are drawn separately for every piece.
        List<ChestPiece> pieces =
        [
            .. Enumerable.Range(0, count).Select(_ => ChestPiece.Grant(Rng.Game.Pick(kinds), GetRankRandom())),
        ];
        GameAnalytics.LogEventTresure($"open{(count == 1 ? 1 : ManyPieces)}_{(vip ? "Supply" : "normal")}");
        Popup_UIs.OpenPopup<PopupChestEquipment>(nameof(PopupChestEquipment))?.Setup(pieces, vip);
    }

    public void OpenWithAdsSupply() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            Claim(1);
            // The next free video comes a full 24 hours from now, not at midnight.
            GameDatas.TimeGetAdsChestSupply = Clock.Now.AddDays(1);
            GameAnalytics.LogEventWatchVideo("chest_shop_Supply");
        });

    public virtual void Setup()
    {
        priceTextX1.Text = ShopShelves.OpenText(1, priceX1);
        priceTextX10.Text = ShopShelves.OpenText(ManyPieces, priceX10);
        var isVideoDue = GameDatas.TimeGetAdsChestSupply < Clock.Now;
        // NormalChestShopItem leaves both fields null, so these two calls do nothing there.
        btnVideo1?.SetActive(isVideoDue);
        btnGem1?.SetActive(!isVideoDue);
    }

    protected override void OnEnable() => Setup();

    protected override void OnStart() => Redraw.On(Setup, EventID.TimeGetAdsChestSupply);
}
