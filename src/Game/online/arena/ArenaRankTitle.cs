namespace Swarmwake.Game.Online;

/// <summary>The badge and name that head one rank's rewards. The groups stand in rank order, which tells it its rank.</summary>
public sealed class ArenaRankTitle : Component
{
    public required ArenaRankUI ui;
    public required Label nameText;

    public int rank => Entity.Parent!.SiblingIndex + 1;

    public static ArenaRankTitle AddTo(Entity group)
    {
        var title = group.AddBox("Title", 900, 160).Row(10);
        var badge = ArenaRankUI.AddTo(title.AddBox("Slot", 180, 160).AddBox("Holder").Scaled(0.64f));
        return title.Add(new ArenaRankTitle { ui = badge, nameText = title.AddText("", 60) });
    }

    public void Setup()
    {
        ui.Present(rank);
        nameText.Text = ArenaAPI.GetRankTex(rank);
    }

    protected override void OnCreate() => Setup();
}
