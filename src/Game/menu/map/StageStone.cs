namespace Swarmwake.Game.Menu;

/// <summary>What stages and their branches share on the map: a stone to tap, with stars over it, redrawn as zones open.</summary>
public abstract class StageStone : Component
{
    protected const float Width = 200;
    protected const float Height = 184;

    public StageStar star = null!;
    public Label stageText = null!;
    public Entity passObj = null!;
    public Entity lockedObj = null!;

    public abstract int stage { get; }
    public abstract bool locked { get; }
    public bool commingSoon => stage > ResourcesData.GetMapDatabases().Count;

    public void Select()
    {
        if (locked)
            return;
        if (commingSoon)
            Description.Show(Position, LanguageManager.GetText("stage_comingSoon"));
        else
            Open();
    }

    public virtual void InitSetUp() => star.Entity.SetActive(stage < GameDatas.StageCurrent && !commingSoon);

    protected abstract void Open();

    /// <summary>Builds the stone's looks and gives the part of it that sinks when pressed.</summary>
    protected Entity AddBody(string name, Sprite passed)
    {
        var body = this.AddBox("Body", Width, Height);
        passObj = body.AddImage(passed).Entity;
        lockedObj = body.AddImage("menu/map/stone_locked").Entity;
        lockedObj.AddIcon("ui/icons/lock", 62).At(66, -50);
        star = StageStar.AddTo(body, 70).At(0, 104);
        this.AsButton(name, Select, sinking: body);
        return body;
    }

    protected override void OnStart()
    {
        InitSetUp();
        EventDispatcher.AddEvent(EventID.ZoneRewardClaimed, _ => InitSetUp());
    }
}
