namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Fiden's pillars of fire may rise under: only those on the screen.</summary>
public sealed class Burn_FindTarget : OnScreenFinder;
