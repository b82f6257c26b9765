namespace Swarmwake.Game.Menu;

/// <summary>A bonus stage beside the stage that it hangs under, named "Branch" and that stage's number.</summary>
public sealed class StageItemBranch : StageStone
{
    /// <summary>Its title as it is shown, not a key.</summary>
    public string titleID = "";

    public override int stage => Entity.Parent!.SiblingIndex + 1;
    public override bool locked => GameDatas.StageCurrent < stage;

    public static void AddTo(Entity stageItem)
    {
        var item = stageItem.AddBox("Branch", Width, Height).Add<StageItemBranch>();
        item.Entity.LocalPosition = MapPlan.BranchOffset;
        item.titleID = LanguageManager.GetText($"branch_name_{GameDatas.GetZoneOfStage(item.stage)}");
        var body = item.AddBody($"Branch{item.stage}", "menu/map/stone_purple");
        body.AddIcon("ui/icons/flag", 92).At(2, 8);
        item.stageText = body.AddText("", 32, 330).At(0, -116);
    }

    public override void InitSetUp()
    {
        base.InitSetUp();
        star.Setup(GameDatas.GetStarStageBranch(stage));
        stageText.Text = titleID;
        passObj.SetActive(!locked);
        lockedObj.SetActive(locked);
    }

    protected override void Open() => SelectStage.SelectStageItem(this);
}
