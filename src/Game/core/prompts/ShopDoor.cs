namespace Swarmwake.Game.Core;

/// <summary>
/// The way to the shop that the notices offer when gold or gems run short. The area that owns the shop declares it in
/// a static readonly field, which <see cref="Registry{T}"/> finds; a scene without the shop opens nothing.
/// </summary>
/// <param name="GotoGold">Opens the shop at its gold.</param>
/// <param name="GotoGem">Opens the shop at its gems.</param>
public sealed record ShopDoor(Action GotoGold, Action GotoGem);
