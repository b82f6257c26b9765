/*
 * Builds a tile with an empty icon and count, which BundleBoosterController fills through
 * SetupBooster each time its offer is enabled.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One kind of booster, with its count, in the bundle.</summary>
public sealed class BoosterElementPurchase : Component
{
    public required Image iconBooster;
    public required Label number;

    public static BoosterElementPurchase AddTo(Entity row)
    {
        var tile = row.AddTile(Tone.Slate, 140);
        return tile.Entity.Add(
            new BoosterElementPurchase
            {
                iconBooster = tile.AddIcon(null, 108).At(0, 6),
                number = tile.AddText("", 38, 110).Right().At(0, -44),
            }
        );
    }

    /// <summary>
    /// The count shown is the amount on offer, passed in by the caller, not the player's stock.
    /// </summary>
    public void SetupBooster(TypeBooster typeBooster, int numberBooster) =>
        (iconBooster.Sprite, number.Text) = (typeBooster.Icon(), $"{numberBooster}");
}
