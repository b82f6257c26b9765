namespace Swarmwake.Game.Weapons;

/// <summary>Finds what stands in the force field, whose radius the weapon sets.</summary>
public sealed class Magnetic_FindTarget : CircleFinder;
