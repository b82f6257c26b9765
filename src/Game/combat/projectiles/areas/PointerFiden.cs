namespace Swarmwake.Game.Combat;

/// <summary>A burst of dragon fire at a point.</summary>
public class PointerFiden : PointerBlast;
