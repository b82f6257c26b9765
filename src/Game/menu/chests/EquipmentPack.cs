namespace Swarmwake.Game.Menu;

/// <summary>
/// An offer of six pieces that are on view beforehand, and drawn afresh each time it is shown or hidden, so that the
/// pack the player sees is always the one drawn as it came up.
/// </summary>
public abstract class EquipmentPack : Component
{
    protected static readonly int[][] RankLists =
    [
        [6, 4, 3, 3, 3, 2],
        [6, 4, 4, 3, 3, 2],
        [5, 5, 5, 4, 4, 3],
        [5, 5, 5, 4, 3, 2],
        [6, 3, 3, 3, 3, 3],
    ];

    public ElementStruct elementStruct = null!;
    public List<SaleEquipmentStruct> saleEquipmentStructs = [];

    public virtual void GenerateEquipmentStruct()
    {
        saleEquipmentStructs =
        [
            .. Rng.Game.Pick(RankLists).Select((rank, place) => new SaleEquipmentStruct(KindAt(place), rank, count: 1)),
        ];
        GenerateList();
    }

    public void GenerateList()
    {
        elementStruct.Clear();
        foreach (var entry in saleEquipmentStructs)
            elementStruct.Generate<SaleEquipmentPreview>().Setup(entry.Kind, new(entry.rank, level: 1), entry.count);
    }

    protected abstract EquipmentID KindAt(int place);

    protected override void OnEnable() => GenerateEquipmentStruct();

    protected override void OnDisable() => GenerateEquipmentStruct();

    /// <summary>Two rows of three, 730 by 480.</summary>
    protected Entity AddPreviews(INode parent)
    {
        var grid = parent.AddBox("Pieces", 730, 480).Grid(3, 20);
        elementStruct = new(SaleEquipmentPreview.Widget, grid);
        return grid;
    }

    /// <summary>Gives the player the pack, and lists it for a popup.</summary>
    protected List<ChestPiece> Grant() =>
        [
            .. saleEquipmentStructs
                .SelectMany(entry => Enumerable.Repeat(entry, entry.count))
                .Select(entry => ChestPiece.Grant(entry.Kind, entry.rank)),
        ];
}
