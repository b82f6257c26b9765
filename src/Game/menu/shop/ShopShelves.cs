namespace Swarmwake.Game.Menu;

/// <summary>The scrolling shelves that the shop's tab and its board each have a copy of, and the pieces they share.</summary>
public static class ShopShelves
{
    public const float Width = 1020;

    private const float Gap = 18;
    private const int PacksPerRow = 3;
    private const float PackWidth = (Width - (PacksPerRow - 1) * Gap) / PacksPerRow;

    /// <summary>The places that <see cref="BoardShop"/> glides to count on the order and the heights of the sections.</summary>
    public static ScrollRectFixed AddTo(Entity parent, float height)
    {
        var tuning = ShopTuning.Current;
        var scroll = parent.AddScrollList(Screen.Width, height, Gap);
        var guard = scroll.Entity.Add<DoubleClickGuard>();
        var column = scroll.Content.Entity;

        // The chests go without a heading, so that the next one peeps in and shows that there is more below.
        column.AddBox("Head", Width, 4);
        CrimsonChestController.AddTo(column, tuning.crimsonChest, guard);
        var chests = AddShelf(column, columns: 2);
        NormalChestShopItem.AddTo(chests, tuning, guard);
        ChestShopItem.AddSupplyChest(chests, tuning.supplyChest, guard);

        AddHeading(column, "shop_gems", Tone.Blue);
        var gems = AddShelf(column, PacksPerRow);
        foreach (var id in Enum.GetValues<GemShopID>())
            GemShopItem.AddTo(gems, id, tuning.gemPacks[(int)id], guard);

        AddHeading(column, "shop_gold", Tone.Yellow);
        var gold = AddShelf(column, PacksPerRow);
        foreach (var pack in tuning.goldPacks)
            GoldShopItem.AddTo(gold, pack, guard);
        // Tall enough that the gem packs' place leaves the gold row cut below its amounts, not through them.
        column.AddBox("Foot", Width, 80);
        return scroll;
    }

    /// <summary>What a chest's button reads.</summary>
    public static string OpenText(int pieces, int price) =>
        $"{LanguageManager.GetText("open")} x{pieces}\n<size=120%>{TextIcon.gem} {price.ToGroupedNumber()}";

    /// <summary>"1,200", and at least two digits: "05".</summary>
    public static string AmountText(int amount) => amount.ToString("0,0", LanguageManager.Culture);

    /// <summary>A pack's card, with room for a button at the bottom.</summary>
    public static Entity AddPackCard(Entity shelf, string name, Tone tone, Sprite picture, out Label amount)
    {
        var card = shelf.AddCard(PackWidth, 480).Named(name).Entity;
        var window = card.AddImage(tone.Face(), PackWidth - 36, 326).Pin(Anchor.Top, 0, 18);
        window.AddRays(Palette.Cream, 250).At(0, 44);
        window.AddIcon(picture, 186).At(0, 54).With(new Sway(2.2f) { Move = new(0, 5) });
        amount = window.AddWell(PackWidth - 60, 96).Pin(Anchor.Bottom, 0, 18).AddText("", 46, PackWidth - 80, 90);
        return card;
    }

    private static void AddHeading(Entity column, string key, Tone tone) =>
        column.AddBox("Heading", Width, 124).AddRibbon(key, 640, tone).Scaled(0.8f).At(0, 4);

    private static Entity AddShelf(Entity column, int columns) =>
        column.AddBox("Shelf", Width).Grid(columns, Gap).FitHeight();
}
