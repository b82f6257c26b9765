namespace Swarmwake.Game.Menu;

/// <summary>Where a step of the video chain stands.</summary>
public enum StepState
{
    Watched = -1,
    Current,
    Locked,
}
