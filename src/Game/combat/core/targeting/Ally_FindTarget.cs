namespace Swarmwake.Game.Combat;

/// <summary>The eyes of an allied turret, which sets the range.</summary>
public sealed class Ally_FindTarget : CircleFinder;
