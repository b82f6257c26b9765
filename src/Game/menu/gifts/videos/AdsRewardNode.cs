namespace Swarmwake.Game.Menu;

/// <summary>A step's stud on the chain's track. It lights once the step is reached, and the way on once it is watched.</summary>
public sealed class AdsRewardNode : Component
{
    public required Entity normalObj;
    public required Line line;

    /// <summary>Null for the last.</summary>
    public Entity? next;

    public static AdsRewardNode AddTo(Entity track)
    {
        var node = track.AddBox("Node");
        // A line stretches what is one world unit long.
        var line = node.AddImage("ui/kit/white", 16, Screen.PixelsPerUnit)
            .Tinted(Palette.Green)
            .Hidden()
            .Entity.Add<Line>();
        node.AddIcon(Tone.Slate.Disc(), 66);
        var lit = node.AddIcon(Tone.Green.Disc(), 66);
        lit.AddIcon("ui/icons/play", 36).At(2, 3);
        return node.Add(new AdsRewardNode { normalObj = lit.Entity, line = line });
    }

    public void Setup(StepState state)
    {
        normalObj.SetActive(state != StepState.Locked);
        line.Entity.SetActive(state == StepState.Watched && next is not null);
        if (line.Entity.ActiveSelf)
            line.Connect(() => Position, () => next!.Position);
    }
}
