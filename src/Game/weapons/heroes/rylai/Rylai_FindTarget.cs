namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Rylai throws at.</summary>
public sealed class Rylai_FindTarget : Hero_FindTarget;
