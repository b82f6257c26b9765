namespace Swarmwake.Game.Run;

/// <summary>
/// Marks a boss whose name and health the run shows in its one place at the top of the screen, rather than over the
/// boss, where they would run under the hero, the buttons and the words of the fight.
/// </summary>
public sealed class BossNameplate : Component
{
    /// <summary>The text key of its name.</summary>
    public required string title;

    /// <summary>The boss's own bar, which keeps following its health unseen; the panel copies its fill.</summary>
    public required Blood bar;
}
