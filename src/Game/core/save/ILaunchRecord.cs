namespace Swarmwake.Game.Core;

/// <summary>
/// What the start screen and the launch reports read of the save: how far the player has come, and whether the first
/// launch has been reported. The save answers it with the one instance that it declares in a static readonly field,
/// which <see cref="Registry{T}"/> finds.
/// </summary>
public interface ILaunchRecord
{
    static ILaunchRecord Saved => Registry<ILaunchRecord>.All[0];

    /// <summary>The furthest stage open on the map.</summary>
    int StageCurrent { get; }

    /// <summary>1 once the first launch has been reported.</summary>
    int FirstOpen { get; set; }
}
