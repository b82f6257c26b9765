namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Fiden's pillars of fire may rise under.</summary>
public sealed class Burn_FindTarget : OnScreenFinder;
