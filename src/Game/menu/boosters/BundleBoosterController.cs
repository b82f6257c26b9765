/*
 * Offers gold and boosters on the sale board and pays them out through a rewarded video. AddTo
 * builds a tile per entry of numberEachItem, SetDataInitilizer fills the tiles when the offer is
 * enabled, and Claim, handed to WatchAds as a callback, stores the gold and boosters. Claim then
 * raises Claimed, on which BoardPurchaseInstance redraws its stock.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The offer of some gold and a few boosters of every kind, for a video.</summary>
public sealed class BundleBoosterController : Component
{
    public int goldValue = MenuTuning.Current.boosterBundle.gold;

    /// <summary>Health, experience, damage.</summary>
    public int[] numberEachItem = MenuTuning.Current.boosterBundle.counts;

    private readonly List<BoosterElementPurchase> listBoosterElementPurchase = [];
    private Label numberGold = null!;

    public event Action? Claimed;

    public static BundleBoosterController AddTo(Entity parent)
    {
        var well = parent.AddWell(890, 370).Named("Bundle");
        var bundle = well.Entity.Add<BundleBoosterController>();
        well.AddLabel("booster_bundle", 38, 800).Pin(Anchor.Top, 0, 20);
        var row = well.AddBox("Items", 800, 140).Row(26).At(0, 32);
        foreach (var _ in bundle.numberEachItem)
            bundle.listBoosterElementPurchase.Add(BoosterElementPurchase.AddTo(row));
        bundle.numberGold = row.AddTile(Tone.Orange, 140, "ui/icons/gold").AddText("", 34, 150).At(0, -46);
        well.AddVideoButton("ClaimBundle", "free", () => WatchAds.WatchRewardedVideo(bundle.Claim), 380, 110)
            .Pin(Anchor.Bottom, 0, 20);
        return bundle;
    }

    public void SetDataInitilizer()
    {
        numberGold.Text = $"+ {goldValue}";
        // A tile's position doubles as the value of its TypeBooster, so the counts must follow the
        // enum's order.
        foreach (var (index, display) in listBoosterElementPurchase.Index())
            display.SetupBooster((TypeBooster)index, numberEachItem[index]);
    }

    /// <summary>
    /// Reads an entry for each of three kinds, so numberEachItem needs at least three.
    /// </summary>
    public void Claim()
    {
        EffectManager.GoldPop(Entity);
        GameDatas.Gold += goldValue;
        // Damage first, then health and experience: each count posts its change as it is stored.
        foreach (var kind in new[] { TypeBooster.damageBooster, TypeBooster.hpBooster, TypeBooster.expBooster })
            kind.Add(numberEachItem[(int)kind]);
        // Raised last, so that listeners read the new stock.
        Claimed?.Invoke();
    }

    protected override void OnEnable() => SetDataInitilizer();
}
