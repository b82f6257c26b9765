namespace Swarmwake.Game.Weapons;

/// <summary>Finds what stands on the shaking ground.</summary>
public sealed class Earthquake_FindTarget : CircleFinder;
