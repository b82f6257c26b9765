/*
 * Sells a set amount of gold for gems. AddTo builds the card and its button, Buy hands
 * GamePurchaser the price with Claim as the callback, and Claim adds the gold and plays the effect
 * from the card.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Gold for gems.</summary>
public sealed class GoldShopItem : Component
{
    public Label bonusText = null!;
    public Label priceText = null!;
    public int bonus;
    public int price;

    public static void AddTo(Entity shelf, GoldPack pack, DoubleClickGuard guard)
    {
        // The count is read before the card joins the shelf, so the first one is GoldPack1.
        var card = ShopShelves.AddPackCard(
            shelf,
            $"GoldPack{shelf.Children.Count + 1}",
            Tone.Orange,
            pack.picture,
            out var amount
        );
        var item = card.Add(
            new GoldShopItem
            {
                bonus = pack.gold,
                price = pack.price,
                bonusText = amount,
            }
        );
        item.priceText = card.AddButton("Buy", null, Tone.Green, guard.Around(item.Buy), 280, 100)
            .Pin(Anchor.Bottom, 0, 26)
            .Caption();
    }

    public void Setup()
    {
        bonusText.Text = $"+{ShopShelves.AmountText(bonus)}";
        priceText.ShowPrice(TextIcon.gem, price);
    }

    public void Buy() => GamePurchaser.UseGem(price, Claim);

    public void Claim()
    {
        GameDatas.Gold += bonus;
        EffectManager.GoldPop(Entity);
    }

    /// <summary>
    /// Bonus and price are set in AddTo and nothing in this class changes them, so no event is tied
    /// to Setup.
    /// </summary>
    protected override void OnStart() => Setup();
}
