namespace Swarmwake.Game.Core;

/// <summary>
/// Something that a higher area puts on the start screen, such as the offer to restore a backup. The area declares it
/// in a static readonly field, which <see cref="Registry{T}"/> finds; the screen adds them in the registry's order,
/// after its start button and before its services.
/// </summary>
/// <param name="AddTo">Adds the part to the screen, in its place.</param>
public sealed record StartScreenPart(Action<Entity> AddTo);
