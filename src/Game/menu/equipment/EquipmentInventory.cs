/*
 * Builds the equipment page and switches it between a filled and an empty state. Build places the
 * hero, the slots and the merge button in the showcase, and the grid and the empty message in the
 * list area. GenerateEquipmentList leaves the cells to the base class and then decides by their
 * number alone what else is shown.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The equipment sub-tab: the hero between the slots, over the list of owned pieces.</summary>
public sealed class EquipmentInventory : EquipmentList<EquipmentInventoryItem>
{
    public Entity noticeEquipmentEmpty = null!;
    public Entity buttonMerge = null!;
    public Entity moreInfo = null!;

    public static void AddTo(SubTabPage tab) => tab.Root.Add<EquipmentInventory>().Build(tab);

    public override void GenerateEquipmentList()
    {
        // Has to come first: the loop and the switches below read the items that it leaves behind.
        base.GenerateEquipmentList();
        foreach (var cell in items)
        {
            Log.Info($"{cell.database!.equipmentID} debug log type{cell.id}");
            Log.Info($"{cell.id} id equipment");
        }
        // With no pieces, the message and the shop button show; from one piece on, the merge
        // button does.
        noticeEquipmentEmpty.SetActive(items.Count == 0);
        moreInfo.SetActive(items.Count == 0);
        buttonMerge.SetActive(items.Count > 0);
    }

    private static void OpenMerge() => Board_UIs.Instance.OpenBoard(nameof(BoardEquipmentMerge));

    private static void OpenShop() => Menu.Instance.SelectTab(MenuTab.Shop);

    private void Build(SubTabPage tab)
    {
        tab.Showcase.AddStand(1.75f).Add<SelectedHeroFigure>();
        tab.Showcase.AddRibbon("collection_tab_Equipment", 440).Scaled(0.8f).Pin(Anchor.Top, 0, 4);
        EquipmentSlotPreview.AddTo(tab.Showcase);
        buttonMerge = tab
            .Showcase.AddButton("OpenMerge", "merge_button", "ui/icons/merge", Tone.Purple, OpenMerge, 400, 116)
            .Pin(Anchor.Bottom, 0, 16)
            .Entity;

        AddGrid(tab.List, EquipmentInventoryItem.Cell);
        // The rays, chest and text hang from this box, so one switch hides them together. The shop
        // button hangs from the list instead and is switched by itself.
        noticeEquipmentEmpty = tab.List.AddBox("Empty");
        noticeEquipmentEmpty.AddRays(Palette.Yellow.WithAlpha(0.5f), 380).At(0, 180);
        noticeEquipmentEmpty.AddIcon("ui/icons/chest", 200).At(0, 180).With(new Sway(2) { Turn = 4 });
        noticeEquipmentEmpty.AddLabel("equipment_empty", 38, 860, 130).Light().At(0, -30);
        moreInfo = tab
            .List.AddButton("FindEquipment", "equipment_find", "ui/icons/shop", Tone.Green, OpenShop, 520, 124)
            .At(0, -190)
            .Entity;
    }
}
