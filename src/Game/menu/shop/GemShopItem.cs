/*
 * Gives a pack of gems for a rewarded video, and locks the pack until its zone is reached and
 * claimed. AddTo builds the card with both a video button and a lock mark, Setup shows one of
 * them, and Claim, the video's callback, pays and marks the pack as owned. Ownership lives in
 * GameDatas, and Setup runs on enabling and again on OwGemShopItemChanged.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Gems for a video. Each pack opens with the zone of its number, and may pay double the first time.</summary>
public sealed class GemShopItem : Component
{
    public Label bonusText = null!;
    public Entity saleObj = null!;
    public GemShopID id;
    public int bonus;
    public bool x2ValueEnabled;

    private Entity buttonVideo = null!;
    private Entity lockObj = null!;

    public bool own
    {
        get => GameDatas.GetOwnGemShopItem(id);
        set => GameDatas.SetOwnGemShopItem(id, value);
    }

    public bool canGetBonus => !own && x2ValueEnabled;

    /// <summary>
    /// Ids count from 0 and zones from 1, so id 0 belongs to zone 1.
    /// </summary>
    private int Zone => (int)id + 1;

    public static void AddTo(Entity shelf, GemShopID id, GemPack pack, DoubleClickGuard guard)
    {
        var card = ShopShelves.AddPackCard(shelf, $"GemPack{(int)id + 1}", Tone.Blue, pack.picture, out var amount);
        var item = card.Add(
            new GemShopItem
            {
                id = id,
                bonus = pack.gems,
                bonusText = amount,
            }
        );
        // Setup needs this and the two entities below, so it can only run once AddTo has set them.
        item.saleObj = card.AddBadge("x2").Pin(Anchor.TopLeft, 4, 4).Turned(10).Entity;
        var watch = guard.Around(() => WatchAds.WatchRewardedVideo(item.Claim));
        item.buttonVideo = card.AddVideoButton("Video", "free", watch, 280, 100).Pin(Anchor.Bottom, 0, 26).Entity;
        item.lockObj = card.AddMark("ui/icons/lock", "shop_zone", 280, 100).Pin(Anchor.Bottom, 0, 34);
        item.lockObj.Caption().Localize("shop_zone", item.Zone);
    }

    public void Setup()
    {
        var amount = ShopShelves.AmountText(bonus);
        // A pack of 80 reads "+80" over a smaller "(+80)" while the bonus is due, and "+80" alone
        // afterwards.
        bonusText.Text = canGetBonus ? $"+{amount}\n<color=green><size=90%>(+{amount})</size></color>" : $"+{amount}";
        saleObj.SetActive(canGetBonus);
        var isOpen = GameDatas.GetZoneOfStage(GameDatas.StageCurrent) >= Zone && GameDatas.ClaimedZone(Zone);
        buttonVideo.SetActive(isOpen);
        lockObj.SetActive(!isOpen);
    }

    public void Claim()
    {
        // The bonus is read before own is set, since own turns canGetBonus off: with doubling
        // enabled, 80 pays 160 the first time and 80 from then on.
        GameDatas.Gem += canGetBonus ? bonus * 2 : bonus;
        own = true;
        EffectManager.GemPop(Entity);
    }

    protected override void OnCreate() => x2ValueEnabled = RemoteConfig.GetBool(RemoteConfigID.x2_value_gem_shop);

    protected override void OnEnable() => Setup();

    protected override void OnStart() => Redraw.On(Setup, EventID.OwGemShopItemChanged);
}
