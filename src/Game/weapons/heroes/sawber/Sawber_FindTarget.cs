namespace Swarmwake.Game.Weapons;

/// <summary>Holds the layers that Sawber's saws cut.</summary>
public sealed class Sawber_FindTarget : Hero_FindTarget;
