namespace Swarmwake.Game.Weapons;

/// <summary>A pillar of dragon fire that bursts once at a point.</summary>
public sealed class PointerFiden : PointerBlast;
