namespace Swarmwake.Game.Combat;

/// <summary>The eyes of a drone: a circle round the drone, whose radius its attack sets.</summary>
public sealed class Drone_FindTarget : CircleFinder;
