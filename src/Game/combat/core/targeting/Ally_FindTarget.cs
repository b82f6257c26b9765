namespace Swarmwake.Game.Combat;

/// <summary>The eyes of an allied turret: a circle round the turret, whose radius the turret's attack sets.</summary>
public class Ally_FindTarget : CircleFinder;
