namespace Swarmwake.Game.Weapons;

/// <summary>The eyes of one of Grove's flowers.</summary>
public sealed class Grove_Turrent_FindTargets : Ally_FindTarget;
