namespace Swarmwake.Game.Run;

/// <summary>
/// A boss as the run sees it: the waves bring it in, spare it when they sweep the field, and tell it whether it closes
/// the stage. The bosses themselves are built above the run.
/// </summary>
public interface IBoss : INode
{
    /// <summary>It closes the last wave of the stage, and so leaves the richer loot. Set before the life starts.</summary>
    bool isLast { get; set; }
}
