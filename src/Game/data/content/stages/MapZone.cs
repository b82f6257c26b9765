namespace Swarmwake.Game.Data;

/// <summary>How one zone looks on the stage map. Its ground and props are those of its runs.</summary>
/// <param name="look">A zone of content/data/zones.json, whose ground and props it shares with its runs.</param>
/// <param name="residents">Figures that loiter beside the road.</param>
public sealed record MapZone(string look, string nameKey, Color road, Color verge, string[] residents)
{
    /// <summary>The map's zones, bottom first, as content/data/menu/map.json lists them.</summary>
    public static IReadOnlyList<MapZone> All => field ??= Content.Load<MapZone[]>("data/menu/map.json");
}
