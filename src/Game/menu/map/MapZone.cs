namespace Swarmwake.Game.Menu;

/// <summary>How one zone looks on the stage map. Its ground and props are those of its runs.</summary>
/// <param name="look">A zone of <see cref="ZoneLook"/>.</param>
/// <param name="residents">Figures that loiter beside the road.</param>
public sealed record MapZone(string look, string nameKey, Color road, Color verge, string[] residents);
