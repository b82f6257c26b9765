namespace Swarmwake.Game.Core;

/// <summary>
/// A scene that spends gems but sells none, such as a run, where the notices offer no shop. Its area declares it in a
/// static readonly field, which <see cref="Registry{T}"/> finds.
/// </summary>
/// <param name="IsOpen">Whether the scene is the one being played.</param>
public sealed record ShoplessScene(Func<bool> IsOpen);
