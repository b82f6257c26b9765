namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom Woodie shoots at.</summary>
public sealed class Woodie_FindTarget : Hero_FindTarget;
