namespace Swarmwake.Game.Weapons;

/// <summary>Finds what stands in the force field.</summary>
public sealed class Magnetic_FindTarget : CircleFinder;
