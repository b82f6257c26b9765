namespace Swarmwake.Game.Menu;

/// <summary>An opening whose pieces of equipment pop out one after the other.</summary>
public abstract class EquipmentChestPopup : ChestPopup
{
    private const float SecondsPerPiece = 0.1f;

    /// <summary>A pack of up to so many pieces is shown larger, in rows of three.</summary>
    private const int FewPieces = 6;

    private static readonly Vector2 CellSize = new(196, 250);
    private static readonly Template Cell = new("RevealedPiece", BuildCell);

    public ElementStruct equipmentStruct = null!;
    public List<ChestPiece> equipments = [];

    protected void AddGrid(Entity room) => equipmentStruct = new(Cell, room.AddBox("Pieces").Grid(1, 8));

    protected void Open(List<ChestPiece> pieces, Rig look)
    {
        (equipments, figure) = (pieces, look);
        equipmentStruct.Clear();
        FitGrid(Math.Max(1, pieces.Count));
        Action();
    }

    protected override void Reveal() => StartRoutine(IEReveal());

    private static void BuildCell(Entity root)
    {
        root.Sized(CellSize.X, CellSize.Y).With(new PopIn(fromScale: 1.9f));
        root.AddText("", 26, CellSize.X, 72).Named("Name").Aligned(Anchor.Top).Pin(Anchor.Bottom);
        root.AddEquipmentPreview().Pin(Anchor.Top).With(new Shiny());
    }

    // The grid has its full size from the start, so that no piece moves when the next appears.
    private void FitGrid(int pieces)
    {
        var (columns, scale) = pieces switch
        {
            1 => (1, 1.7f),
            <= FewPieces => (3, 1.2f),
            _ => (5, 1f),
        };
        var grid = equipmentStruct.parent;
        var layout = grid.Require<Layout>();
        layout.PerLine = columns;
        var size =
            new Vector2(columns, (pieces + columns - 1) / columns) * (CellSize + layout.Spacing) - layout.Spacing;
        grid.Sized(size.X, size.Y).Scaled(scale);
    }

    private IEnumerator<Wait> IEReveal()
    {
        foreach (var (kind, property) in equipments)
        {
            var cell = equipmentStruct.GenerateObject();
            cell.RequireInChildren<EquipmentPreview>().Setup(kind, property);
            cell.Caption().Text = kind.equipmentName;
            AudioManager.PlaySoundStatic("chest_piece");
            yield return Wait.RealSeconds(SecondsPerPiece);
        }
    }
}
