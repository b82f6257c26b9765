namespace Swarmwake.Game.Weapons;

/// <summary>Holds Grove's range; he stamps with or without a target.</summary>
public sealed class Grove_FindTarget : Hero_FindTarget;
