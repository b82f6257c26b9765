namespace Swarmwake.Game.Menu;

/// <summary>Lets the equipment widget show what a slot of the merge board holds.</summary>
public static class MergePreviewDrawing
{
    extension(EquipmentPreview preview)
    {
        public void Setup(EquipmentMergePreview item) => preview.Setup(item.database!, item.property);
    }
}
