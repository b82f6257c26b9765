namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Andor swings at.</summary>
public sealed class Andor_FindTarget : Hero_FindTarget;
