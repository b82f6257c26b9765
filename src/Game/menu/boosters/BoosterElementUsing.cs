/*
 * Shows one booster kind's stock and lets a tap switch its choice for the next run.
 * BoardSelectBooster calls SetupBooster to load the stock, SelectedItem decides by that number,
 * and SetSelect writes the choice to GameSetup and matches the marks to it. With no stock, a tap
 * passes the kind to BoardPurchaseInstance instead.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A booster's slot, named after its kind. A tap takes one along or leaves it; with none in stock it opens the sale.</summary>
public sealed class BoosterElementUsing : Component
{
    public TypeBooster typeBoosterElement;
    public required Image iconBooster;
    public required Label number;
    public required Entity numberHolder;

    /// <summary>The marks of a chosen slot.</summary>
    public required Entity[] Select;

    /// <summary>
    /// The stock as SetupBooster last read it, so a tap goes by this copy until the next refresh.
    /// </summary>
    private int valueNumber;

    public static BoosterElementUsing AddTo(INode row, TypeBooster kind)
    {
        var tile = row.AddTile(Tone.Slate, 166);
        var icon = tile.AddIcon(null, 130).At(0, 6);
        var highlight = tile.AddHighlight().Tinted(Palette.Green);
        var badge = tile.AddIcon(Tone.Yellow.Disc(), 72).Pin(Anchor.BottomRight, -16, -16);
        var check = tile.AddIcon("ui/icons/check", 86).Pin(Anchor.BottomRight, -22, -20);
        // The kind and the parts are set before Add, so OnEnable finds them whenever it first
        // runs.
        var slot = tile.Entity.Add(
            new BoosterElementUsing
            {
                typeBoosterElement = kind,
                iconBooster = icon,
                number = badge.AddText("", 38, 62).At(0, 3),
                numberHolder = badge.Entity,
                Select = [highlight.Entity, check.Entity],
            }
        );
        tile.AsButton($"{kind}", slot.SelectedItem);
        return slot;
    }

    public void SetupBooster(TypeBooster typeBooster)
    {
        typeBoosterElement = typeBooster;
        iconBooster.Sprite = typeBooster.Icon();
        valueNumber = typeBooster.Stock();
        number.Text = valueNumber > 0 ? $"{valueNumber}" : "+";
    }

    public void SelectedItem()
    {
        if (valueNumber > 0)
        {
            SetSelect(!typeBoosterElement.IsChosen());
            return;
        }
        // Set before the board opens, because its OnBegin reads the kind from here.
        GameSetup.TypeBooster = typeBoosterElement;
        Board_UIs.Instance.OpenBoarDontClose(nameof(BoardPurchaseInstance));
    }

    public void SetSelect(bool isActive)
    {
        typeBoosterElement.SetChosen(isActive);
        numberHolder.SetActive(!isActive);
        foreach (var mark in Select)
            mark.SetActive(isActive);
    }

    protected override void OnEnable()
    {
        // Each enabling drops the earlier choice, so a booster has to be chosen again.
        SetSelect(false);
        Log.Info($"{typeBoosterElement.FlagName()} {typeBoosterElement.IsChosen()}");
    }
}
