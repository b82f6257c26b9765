namespace Swarmwake.Game.Combat;

/// <summary>The eyes of a drone, whose attack sets the range.</summary>
public sealed class Drone_FindTarget : CircleFinder;
