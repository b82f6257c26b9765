namespace Swarmwake.Game.Core;

/// <summary>The stages of a touch.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
