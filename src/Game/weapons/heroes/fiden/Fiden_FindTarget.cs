namespace Swarmwake.Game.Weapons;

/// <summary>Finds whether Fiden has cause to breathe.</summary>
public sealed class Fiden_FindTarget : Hero_FindTarget;
