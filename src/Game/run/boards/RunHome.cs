namespace Swarmwake.Game.Run;

/// <summary>
/// What a run needs of the menu it goes back to, which is built above the run: the menu declares the one value of
/// this kind in a static readonly field, and the run finds it in the registry.
/// </summary>
public sealed class RunHome
{
    /// <summary>The scene that a run leads back to when it is left or over.</summary>
    public required string SceneName { get; init; }

    /// <summary>
    /// Whether a lesson of the menu waits at this stage, so that a won run leads home to it and not straight into the
    /// next stage.
    /// </summary>
    public required Func<int, bool> AwaitsAt { get; init; }

    /// <summary>Makes an entity the counter of the player's gems that the menu's header shows.</summary>
    public required Action<Entity> AddGemCounter { get; init; }

    public static RunHome Current => Registry<RunHome>.All.Single();
}
