namespace Swarmwake.Game.Menu;

/// <summary>The stepping stones from one stage to the next, which are its children.</summary>
public sealed class Node_StageItem : Component
{
    private const float Spacing = 52;
    private const float SecondsPerDot = 0.1f;

    private Routine reveal;
    private bool isRevealing;

    public static Node_StageItem AddTo(Entity paths, int stage)
    {
        var path = paths.AddBox($"Path{stage}").Pin(Anchor.Bottom);
        if (stage < MapPlan.StageCount)
        {
            var footsteps = MapPlan.RoadPoints(MapPlan.PlaceOf(stage).Y, MapPlan.PlaceOf(stage + 1).Y, Spacing).Skip(1);
            foreach (var point in footsteps)
                path.AddImage("menu/map/step").At(point.X, point.Y);
        }
        return path.Add<Node_StageItem>();
    }

    public void ShowAllChild() => ShowAll(true);

    public void HideAllChild() => ShowAll(false);

    /// <summary>Lays the stones one by one.</summary>
    public void ShowAllChildStage()
    {
        HideAllChild();
        isRevealing = true;
        reveal = StartRoutine(IEReveal());
    }

    // Leaving the tab ends the routine, which would leave the path half laid for good.
    protected override void OnEnable()
    {
        if (isRevealing)
            ShowAllChild();
    }

    private void ShowAll(bool shown)
    {
        reveal.Stop();
        isRevealing = false;
        foreach (var dot in Entity.Children)
            dot.SetActive(shown);
    }

    private IEnumerator<Wait> IEReveal()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            yield return Wait.Seconds(SecondsPerDot);
            Entity.Children[i].SetActive(true);
        }
        isRevealing = false;
    }
}
