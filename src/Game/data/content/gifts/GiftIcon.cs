namespace Swarmwake.Game.Data;

/// <summary>The tile that shows one gift and how much of it there is.</summary>
public sealed class GiftIcon : Component
{
    public const float Size = EquipmentPreview.Size;

    public static readonly Template Gold = Tile("GiftGold", Tone.Orange, "icons/gifts/gold");
    public static readonly Template Gem = Tile("GiftGem", Tone.Blue, "icons/gifts/gem_pile");
    public static readonly Template Hero = Tile("GiftHero", Tone.Yellow, "ui/icons/helmet");
    public static readonly Template Drone = Tile("GiftDrone", Tone.Cyan, "ui/icons/drone");
    public static readonly Template Equipment = new(
        "GiftEquipment",
        root =>
        {
            // Every gift is at level 1, so the count takes the level's place.
            root.AddEquipmentPreview().levelText.Hidden();
            AddCount(root);
        }
    );

    public Label? countText;

    /// <summary>Written before the count.</summary>
    public string extent = "";

    /// <summary>Null for equipment, which has a widget of its own.</summary>
    public Image? picture;

    /// <summary>A count of one goes without saying.</summary>
    public void SetCount(int count) =>
        countText?.Text = extent + (count > 1 ? GameExtension.ConvertToShortNumber(count) : "");

    private static Template Tile(string name, Tone tone, string sprite) =>
        new(
            name,
            root =>
            {
                var picture = root.AddTile(tone, Size).AddIcon(sprite, 124).At(0, 8);
                AddCount(root).picture = picture;
            }
        );

    private static GiftIcon AddCount(Entity root) =>
        root.Sized(Size, Size)
            .Add(new GiftIcon { countText = root.AddText("", 44, Size - 16).Right().Pin(Anchor.BottomRight, 12, 8) });
}
