namespace Swarmwake.Game.Combat;

/// <summary>
/// A target too big for a sweeping blast to settle: such a blast takes at most a share of its full health. Bosses are.
/// </summary>
public interface ICappedTarget
{
    /// <summary>The full health that the share is taken of.</summary>
    float fullHealth { get; }
}
