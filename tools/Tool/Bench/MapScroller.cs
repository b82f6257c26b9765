namespace Swarmwake.Tool.Bench;

/// <summary>Holds the finger on the stage map of a finished save and drags it up and down, as a player browsing does.</summary>
internal sealed class MapScroller : Component
{
    private const int FramesPerSweep = 90;
    private const float Reach = 700;

    private int frame;

    /// <summary>The menu of a save that has every stage open, so the map is as long as it gets.</summary>
    public static TestGame Open()
    {
        var game = TestMenu.Open(stage: 30);
        Scene.Roots[0].Add(new MapScroller());
        return game;
    }

    protected override void OnUpdate()
    {
        var sweep = frame / FramesPerSweep;
        var along = (float)(frame % FramesPerSweep) / FramesPerSweep;
        var point = new Vector2(0, Reach * (sweep % 2 == 0 ? along - 0.5f : 0.5f - along));
        if (frame % FramesPerSweep == 0)
            Input.ReportPress(point);
        else if (frame % FramesPerSweep == FramesPerSweep - 1)
            Input.ReportRelease(point);
        else
            Input.ReportMove(point);
        frame++;
    }
}
