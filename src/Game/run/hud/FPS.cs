namespace Swarmwake.Game.Run;

/// <summary>Writes the rate at which frames really reach the screen on its label, once a second.</summary>
public sealed class FPS : Component
{
    private float t;

    protected override void OnUpdate()
    {
        if ((t += Time.RealDelta) < 1)
            return;
        t = 0;
        Require<Label>().Text = $"FPS: {Device.Current.FramesPerSecond}f/s";
    }
}
