namespace Swarmwake.Game.Menu;

/// <summary>Turns two pieces of one kind and rank into one of the next rank. The main piece lives on, the material is used up.</summary>
public sealed partial class BoardEquipmentMerge : EquipmentList<EquipmentMergeItem>, IBoard
{
    private const string MergeSound = "equipment_merge";

    public EquipmentMergePreview main = null!;
    public EquipmentMergePreview material = null!;
    public EquipmentMergePreview result = null!;
    public Entity buttonMerge = null!;
    public Entity buttonMergeAll = null!;
    public PopupEquipmentInfo boardInfo = null!;
    public PopupMerge popupMerge = null!;

    private Entity hint = null!;
    private UpgradeBurst burst = null!;

    /// <summary>Lets the earliest piece that has a partner absorb the earliest such partner, until none has one.</summary>
    public static void MergeList(OrderedDictionary<string, EquipmentProperty> properties)
    {
        while (FirstPair(properties) is [var kept, var used, ..])
        {
            properties[kept.Key] = Merged(kept.Value, used.Value);
            properties.Remove(used.Key);
        }
    }

    public void OnBegin() => Clean();

    public override void GenerateEquipmentList()
    {
        base.GenerateEquipmentList();
        UpdateState();
    }

    /// <summary>Puts a piece into the next slot, or takes it out of the one that it is in.</summary>
    public void AddMaterial(EquipmentDatabase database, string id)
    {
        var slot = !main.busy || main.IsMatch(database, id) ? main : material;
        if (slot.IsMatch(database, id))
            slot.Empty();
        else
            slot.Setup(database, id);
        UpdateState();
    }

    public void Remove(EquipmentMergePreview item)
    {
        item.Empty();
        UpdateState();
    }

    public void Clean() => Remove(main);

    public void UpdateState()
    {
        result.Setup(main);
        if (main.database is { } kind)
        {
            result.Setup(Merged(main.property, material.busy ? material.property : main.property));
            boardInfo.Setup(kind, result.property);
        }
        else
            material.Empty();
        buttonMerge.SetActive(material.busy);
        buttonMergeAll.SetActive(!main.busy);
        // Greyed and still while no kind holds two pieces of one rank, so the button never looks live for nothing.
        var canMergeAll = ResourcesData.GetEquipmentDatabases().Any(kind => FirstPair(Pieces(kind)) is not null);
        var mergeAllGroup = buttonMergeAll.GetOrAdd<UiGroup>();
        (mergeAllGroup.Grey, mergeAllGroup.Interactable) = canMergeAll ? (0f, true) : (1f, false);
        boardInfo.Entity.SetActive(result.busy);
        hint.SetActive(!result.busy);
        EventDispatcher.PostEvent(EventID.EquipmentMergeChanged, (main, material));
    }

    public void Merge()
    {
        if (main.database is not { } kind || !material.busy)
            return;
        popupMerge.Setup(main, material, result);
        // Taken first: storing the rank makes the result slot read the piece again, before its level is stored.
        var merged = result.GetProperty();
        kind.SetEquipmentProperty(main.id, merged);
        kind.RemoveEquipment(material.id);
        Clean();
        AudioManager.PlaySoundStatic(MergeSound);
    }

    public void MergeAll()
    {
        var hasMerged = false;
        foreach (var kind in ResourcesData.GetEquipmentDatabases())
        {
            var pieces = Pieces(kind);
            var before = pieces.Count;
            MergeList(pieces);
            if (pieces.Count == before)
                continue;
            hasMerged = true;
            kind.SetEquipments([.. pieces.Keys]);
            foreach (var (id, piece) in pieces)
                kind.SetEquipmentProperty(id, piece);
        }
        if (hasMerged)
            burst.Play();
        AudioManager.PlaySoundStatic(hasMerged ? MergeSound : "click_fail");
    }

    private static OrderedDictionary<string, EquipmentProperty> Pieces(EquipmentDatabase kind)
    {
        var pieces = new OrderedDictionary<string, EquipmentProperty>();
        foreach (var id in kind.GetEquipments())
            pieces[id] = kind.GetEquipmentProperty(id);
        return pieces;
    }

    private static EquipmentProperty Merged(EquipmentProperty kept, EquipmentProperty used) =>
        kept with
        {
            rank = kept.rank + 1,
            level = Math.Max(kept.level, used.level),
        };

    // Groups come in the order of their first members.
    private static KeyValuePair<string, EquipmentProperty>[]? FirstPair(
        OrderedDictionary<string, EquipmentProperty> pieces
    ) =>
        pieces
            .Where(piece => piece.Value.rank < EquipmentRankConverter.MaxRank)
            .GroupBy(piece => piece.Value.rank)
            .FirstOrDefault(peers => peers.Count() > 1)
            ?.ToArray();
}
