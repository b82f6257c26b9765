/*
 * Builds the stage map and opens the level board for whichever stone is tapped. AddTo lays two
 * sheets of equal height, scenery and content, then fills the content with paths, barriers and
 * stages, and puts this component on the scroll view. OnCreate gathers the stage items, which
 * GetStageItem and ScrollTo then search, and OnStart scrolls to the current stage. Both kinds of
 * stone come back through SelectStageItem, which sets the game mode before opening the board.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The stage map: a tall scrolling road of stages, which opens on the one to play next.</summary>
public sealed class SelectStage : SceneSingleton<SelectStage>
{
    private List<StageItem> stageItems = [];

    public ScrollRectFixed scrollRect => field ??= Require<ScrollRectFixed>();

    public static void AddTo(MenuLayout menu)
    {
        var scenery = AddSheet(menu.Map, "Scenery");
        var content = AddSheet(menu.Map, "Content");
        scenery.Add(new BackgroundMenu { content = content.Rect() });
        for (var zone = MapPlan.Zones.Count; zone >= 1; zone--)
            Zone.AddTo(scenery, zone);

        var paths = content.AddBox("Paths").Fill();
        var barriers = content.AddBox("Barriers").Fill();
        var stages = content.AddBox("Stages").Fill();
        // Ascending order matters: a StageItem reads its number from its place among its siblings,
        // and the branches below are hung by that same index.
        for (var stage = 1; stage <= MapPlan.StageCount; stage++)
            StageItem.AddTo(stages, stage, Node_StageItem.AddTo(paths, stage), content.Rect());
        foreach (var branch in ResourcesData.GetMapBranchDatabases())
            StageItemBranch.AddTo(stages.Children[branch.stage - 1]);
        for (var zone = 2; zone <= MapPlan.Zones.Count; zone++)
            ChestZoneReward.AddTo(barriers, zone);
        barriers.Add(new ZoneBarrierGenerator { barrierSource = ZoneBarrier.Gate });

        // Comes after the stages are built, because OnCreate collects them from the children.
        menu.Map.With(new ScrollRectFixed { Content = content.Rect() }).Add<SelectStage>();
        PopupZoneBarrier.AddTo(menu);
    }

    public StageItem? GetStageItem(int stage) => stageItems.Find(item => item.stage == stage);

    public int GetCountStage() => stageItems.Count;

    public static void SelectStageItem(StageItem stageItem) => OpenLevels(GameMode.normal, stageItem.stage, "");

    public static void SelectStageItem(StageItemBranch stageItem) =>
        OpenLevels(GameMode.branch, stageItem.stage, stageItem.titleID);

    /// <summary>Glides until the stage is in the middle of the view.</summary>
    public void ScrollTo(int stage)
    {
        // A number without a stone falls back to the last stage.
        var item = GetStageItem(stage) ?? stageItems[^1];
        var slack = scrollRect.Content.Height - scrollRect.Viewport.Height;
        // LocalPosition.Y is measured from the sheet's middle, hence the added half slack. With
        // content 3000 and viewport 1000, slack is 2000, and a stage at 500 gives (1000 + 500) /
        // 2000 = 0.75.
        if (slack > 0)
            scrollRect.SetPosition(new Vector2(0, (slack / 2 + item.Entity.LocalPosition.Y) / slack));
    }

    protected override void OnCreate() => stageItems = Entity.GetAllInChildren<StageItem>();

    protected override void OnStart() => ScrollTo(GameDatas.StageCurrent);

    private static Entity AddSheet(Entity view, string name) =>
        view.AddBox(name, Screen.Width, MapPlan.Height).Pin(Anchor.Bottom);

    private static void OpenLevels(GameMode mode, int stage, string title)
    {
        (GameSetup.gameMode, GameSetup.isBonusLevel) = (mode, mode == GameMode.branch);
        Board_UIs
            .Instance.OpenAndReturnBoard(nameof(BoardSelectLevel))
            ?.Require<BoardSelectLevel>()
            .Setup(stage, title);
    }
}
