namespace Swarmwake.Game.Weapons;

/// <summary>Finds the targets of Kanika's beams.</summary>
public sealed class Kanika_FindTarget : Hero_FindTarget;
