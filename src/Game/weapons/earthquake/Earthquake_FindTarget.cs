namespace Swarmwake.Game.Weapons;

/// <summary>Finds what stands on the shaking ground, whose radius the weapon sets.</summary>
public sealed class Earthquake_FindTarget : CircleFinder;
