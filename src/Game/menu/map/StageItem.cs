/*
 * Draws one campaign stone from the saved progress: its stars, number, lock, hero and the path
 * leading on to the next stage. AddTo builds the parts, and InitSetUp, run by the base class at
 * start and again when a zone reward is claimed, switches them on or off. A tap reaches Open
 * through the base class's checks.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A campaign stage on the map, named "Stage" and its number. The hero waits on the one to play next.</summary>
public sealed class StageItem : StageStone
{
    /// <summary>How high in the view the stage won last stands while the path from it is drawn.</summary>
    private const float LastWinHeight = 300;

    public Entity currentObj = null!;
    public required Node_StageItem nodeStageItemObj;

    /// <summary>The scrolled sheet.</summary>
    public required Rect parentGObj;

    /// <summary>
    /// Holds only while the parent's children are the stages in order, with nothing put before
    /// them.
    /// </summary>
    public override int stage => Entity.SiblingIndex + 1;

    public override bool locked =>
        stage > GameDatas.StageCurrent || !GameDatas.ClaimedZone(GameDatas.GetZoneOfStage(stage));

    public static void AddTo(Entity column, int stage, Node_StageItem path, Rect sheet)
    {
        var item = column
            .AddBox("Stage", Width, Height)
            .OnMap(MapPlan.PlaceOf(stage))
            .Add(new StageItem { nodeStageItemObj = path, parentGObj = sheet });
        var body = item.AddBody($"Stage{stage}", "menu/map/stone_blue");
        var current = item.currentObj = body.AddBox("Current").Hidden();
        current.AddGlow(Palette.Cream, 420).With(new Sway(1.4f) { Grow = 0.15f });
        current.AddImage("menu/map/stone_yellow");
        current.AddBox("Hero").At(0, 40).Scaled(1.05f).Add<SelectedHeroFigure>();
        item.stageText = body.AddText("", 64, 140).At(0, -4);
    }

    public override void InitSetUp()
    {
        base.InitSetUp();
        var current = GameDatas.StageCurrent;
        star.Setup(GameDatas.GetStarStage(stage));
        stageText.Text = $"{stage}";
        passObj.SetActive(stage < current);
        // The current stage can still be locked, when its zone's gate is unclaimed; the hero then
        // stays hidden.
        currentObj.SetActive(stage == current && !locked);
        lockedObj.SetActive(locked || commingSoon);

        if (stage == current - 1)
        {
            nodeStageItemObj.ShowAllChildStage();
            // Slides the sheet down until this stone is 300 up, but never above its resting place:
            // a stone at 888 gives -588, one at 248 gives 52, held to 0.
            parentGObj.AnchoredPosition = new Vector2(0, MathF.Min(0, LastWinHeight - this.Rect().AnchoredPosition.Y));
        }
        else if (stage < current)
            nodeStageItemObj.ShowAllChild();
        else
            nodeStageItemObj.HideAllChild();
    }

    protected override void Open() => SelectStage.SelectStageItem(this);
}
