namespace Swarmwake.Game.Core;

/// <summary>Writes the frames of the last second, and the number aimed at, on its label.</summary>
public sealed class GUIFPS : Component
{
    protected override void OnUpdate()
    {
        if (Time.Frame % Time.FramesPerSecond == 0)
            Require<Label>().Text = $"{Device.Current.FramesPerSecond} / {Time.FramesPerSecond}";
    }
}
