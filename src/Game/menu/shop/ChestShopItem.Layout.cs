/*
 * Builds the look of a chest's card and wires its buttons to the purchase methods. AddCard makes
 * the empty card, Furnish fills it with the figure, the title, the odds and two gem buttons, and
 * AddFreeButton lays a video button over the single-piece one. AddSupplyChest goes through these
 * steps for the supply chest, and NormalChestShopItem does the same for its own card.
 */
namespace Swarmwake.Game.Menu;

// The card of a chest.
public partial class ChestShopItem
{
    private const float CardWidth = 501;
    private const float ButtonWidth = 224;
    private const float ButtonHeight = 136;

    public static void AddSupplyChest(Entity shelf, ChestTuning tuning, DoubleClickGuard guard)
    {
        var chest = AddCard(shelf, "SupplyChest", Tone.Purple).Add(new ChestShopItem { vip = true });
        chest.btnGem1 = chest.Furnish("shop_chest_supply", ChestLooks.Supply, tuning, guard);
        chest.btnVideo1 = chest.AddFreeButton(guard.Around(chest.OpenWithAdsSupply), out var note);
        note.Localize("shop_daily");
    }

    protected static Entity AddCard(Entity shelf, string name, Tone tone) =>
        shelf.AddImage(tone.Face(), CardWidth, 710).Named(name).Entity;

    /// <summary>Fills the card, and gives the button that buys a single piece.</summary>
    protected Entity Furnish(string titleKey, string look, ChestTuning tuning, DoubleClickGuard guard)
    {
        (priceX1, priceX10, bonus) = tuning;
        this.AddRays(Palette.Cream.WithAlpha(0.8f), 480).At(0, 110);
        this.AddFigure(look, 1.08f).At(0, -8);
        this.AddLabel(titleKey, 46, CardWidth - 50).Pin(Anchor.Top, 0, 26);
        // Reads bonus, so the tuning has to be unpacked first.
        AddOdds();

        var single = this.AddButton("BuyX1", null, Tone.Green, guard.Around(BuyX1), ButtonWidth, ButtonHeight)
            .Pin(Anchor.BottomLeft, 22, 34);
        var many = this.AddButton("BuyX10", null, Tone.Yellow, guard.Around(BuyX10), ButtonWidth, ButtonHeight)
            .Pin(Anchor.BottomRight, 22, 34)
            .With(new Shiny());
        (priceTextX1, priceTextX10) = (single.Caption(), many.Caption());
        priceTextX1.FontSize = priceTextX10.FontSize = 32;
        return single.Entity;
    }

    /// <summary>The video button, in the place of the one that buys a single piece.</summary>
    protected Entity AddFreeButton(Action onClick, out Label note)
    {
        // Same corner, offset and size as the BuyX1 button, so the two overlap exactly and only
        // one should be shown at a time.
        var face = this.AddImage(Tone.Cyan.Face(), ButtonWidth, ButtonHeight).Pin(Anchor.BottomLeft, 22, 34);
        face.AddIcon("ui/icons/video", 68).Pin(Anchor.Left, 14, 5);
        face.AddLabel("free", 36, 128).At(36, 26);
        note = face.AddText("", 28, 128).At(36, -18);
        face.AddDot().Pin(Anchor.TopLeft, -14, -16);
        return face.AsButton("Video", onClick).Entity;
    }

    private void AddOdds()
    {
        // At least 1, so that a table whose weights are all zero shows 0% instead of dividing by
        // zero.
        var total = Math.Max(1, bonus.Sum(line => line.percentage));
        var row = this.AddPill(CardWidth - 44, 124).Pin(Anchor.Bottom, 0, 186).Row(8);
        row.BorderScale = 1;
        foreach (var (rank, weight) in bonus)
        {
            var cell = row.AddBox("Odds", 96, 110);
            // Ranks start at 1 and the tones at index 0, so a rank of 0 would be out of range.
            cell.AddImage(EquipmentPreview.RankTones[rank - 1].Face(), 76, 66)
                .At(0, 20)
                .AddText(EquipmentRankConverter.GetRankString(rank), 32, 60)
                .At(0, 5);
            // Whole-number division drops the remainder: weights 1, 1 and 1 each read 33%, which
            // is 99% in all.
            cell.AddText($"{weight * 100 / total}%", 30, 96).At(0, -34);
        }
    }
}
