/*
 * Builds one slot per booster kind, in the enum's order, and refills them from the saved stock
 * whenever the row is enabled or BoosterBundleUpdate is posted.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The row of booster slots on the level board.</summary>
public sealed class BoardSelectBooster : Component
{
    public readonly TypeBooster[] typeBooster = Enum.GetValues<TypeBooster>();
    public readonly List<BoosterElementUsing> listBoosterElement = [];

    public static BoardSelectBooster AddTo(INode parent)
    {
        var picker = parent.AddBox("Boosters", 600, 170).Row(36).Add<BoardSelectBooster>();
        foreach (var kind in picker.typeBooster)
            picker.listBoosterElement.Add(BoosterElementUsing.AddTo(picker, kind));
        return picker;
    }

    public void SetDataInitilizer()
    {
        // Slots and kinds pair up by position, so both must keep the same order; Zip stops at the
        // shorter, so an empty list does nothing.
        foreach (var (slot, kind) in listBoosterElement.Zip(typeBooster))
            slot.SetupBooster(kind);
    }

    protected override void OnCreate() =>
        EventDispatcher.AddEvent(EventID.BoosterBundleUpdate, _ => SetDataInitilizer());

    protected override void OnEnable() => SetDataInitilizer();
}
