namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Raphen draws on.</summary>
public sealed class Raphen_FindTarget : Hero_FindTarget;
