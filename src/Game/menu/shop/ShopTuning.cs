namespace Swarmwake.Game.Menu;

/// <summary>What the shop sells, from content/data/menu/shop.json.</summary>
/// <param name="videoPause">Seconds between two videos for the normal chest.</param>
/// <param name="videosPerDay">How often the normal chest opens for a video.</param>
/// <param name="gemPacks">One for each <see cref="GemShopID"/>, in order.</param>
public sealed record ShopTuning(
    ChestTuning normalChest,
    float videoPause,
    int videosPerDay,
    ChestTuning supplyChest,
    CrimsonTuning crimsonChest,
    GemPack[] gemPacks,
    GoldPack[] goldPacks
)
{
    public static ShopTuning Current => Content.Load<ShopTuning>("data/menu/shop.json");
}

/// <summary>A chest's prices in gems and its odds.</summary>
public sealed record ChestTuning(int priceX1, int priceX10, BonusChestShop[] bonus);

/// <summary>The crimson chest's price in gems and the kind in each of its six places.</summary>
public sealed record CrimsonTuning(int price, EquipmentID[] kinds);

/// <summary>The gems that one video earns.</summary>
public sealed record GemPack(int gems, Sprite picture);

/// <summary>So much gold for so many gems.</summary>
public sealed record GoldPack(int gold, int price, Sprite picture);
