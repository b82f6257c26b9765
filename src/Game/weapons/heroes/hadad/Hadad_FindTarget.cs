namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Hadad strikes first.</summary>
public sealed class Hadad_FindTarget : Hero_FindTarget;
