/*
 * Builds the merge board's screen: the three slots on top, the info strip under them, the list of
 * pieces and the bar of buttons. AddTo makes the page and attaches the board, then Build fills the
 * fields that Clean, UpdateState and Merge read, so it has to finish before any of them runs.
 */
namespace Swarmwake.Game.Menu;

public sealed partial class BoardEquipmentMerge
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardEquipmentMerge),
        Tours = [("TabHeroes SubTabEquipment OpenMerge", "BoardEquipmentMerge/Close")],
    };

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardEquipmentMerge));
        page.Add<BoardEquipmentMerge>().Build(page.AddScreen("merge_title", page.CloseBoard));
    }

    private void Build(Entity screen)
    {
        var hall = screen.AddHall(Screen.Width, 560).Pin(Anchor.Top);
        main = EquipmentMergePreview.AddTo(hall, "Main", "merge_main", 200).At(-380, -50);
        material = EquipmentMergePreview.AddTo(hall, "Material", "merge_material", 200).At(380, -50);
        result = EquipmentMergePreview.AddTo(hall, "Result", null, 250).At(0, 70);
        hall.AddIcon("ui/icons/right", 90).At(-205, 10).With(new Sway(1) { Move = new(10, 0) });
        hall.AddIcon("ui/icons/left", 90).At(205, 10).With(new Sway(1) { Move = new(10, 0) });
        burst = UpgradeBurst.AddTo(hall, 760).At(0, 70);

        var info = screen.AddImage("ui/kit/strip", Screen.Width, 300).Pin(Anchor.Top, 0, 500);
        boardInfo = PopupEquipmentInfo.AddTo(info);
        // Shares the strip with boardInfo. UpdateState shows one or the other, depending on
        // whether the result slot is busy.
        hint = info.AddLabel("merge_hint", 38, 920, 240).Light().Entity;

        AddGrid(screen.AddBox("List").Fill(0, 800, 0, 190), EquipmentMergeItem.Cell);

        var bar = screen.AddImage("ui/kit/strip", Screen.Width, 202).Pin(Anchor.Bottom, 0, -12);
        // One guard wraps both actions, so Merge and MergeAll go through the same double click
        // check.
        var guard = Entity.Add<DoubleClickGuard>();
        // Lies where the two buttons do, and is read while both are hidden: when the main slot is
        // filled but the material slot isn't.
        bar.AddLabel("merge_pick_material", 34, 480, 100).Light().At(0, 10);
        // Both buttons take the same place. UpdateState shows Merge only with a material and
        // MergeAll only without a main piece, and it empties the material when there is no main,
        // so they don't overlap.
        buttonMerge = AddAction("Merge", "merge_button", Tone.Green, Merge);
        buttonMergeAll = AddAction("MergeAll", "merge_all", Tone.Purple, MergeAll);
        popupMerge = PopupMerge.AddTo(Entity);

        Entity AddAction(string name, string key, Tone tone, Action action) =>
            bar.AddButton(name, key, "ui/icons/merge", tone, guard.Around(action), 560, 136).At(0, 6).Entity;
    }
}
