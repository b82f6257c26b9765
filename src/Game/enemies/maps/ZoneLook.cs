namespace Swarmwake.Game.Enemies;

/// <summary>What dresses the maps of one zone, from content/data/zones.json. Repeat a name to make it commoner.</summary>
public sealed class ZoneLook
{
    /// <summary>A seamless tile.</summary>
    public required Sprite ground;

    /// <summary>Flat features several units across: ponds, paving, flower beds. They are walked over like the rest.</summary>
    public required Sprite[] terrain;

    /// <summary>Small flat marks on the ground.</summary>
    public required Sprite[] decals;

    /// <summary>Things that stand about. Nobody bumps into them.</summary>
    public required Sprite[] props;

    /// <summary>Small things at the feet of the props.</summary>
    public required Sprite[] undergrowth;

    /// <summary>Things that line the map's edge.</summary>
    public required Sprite[] border;

    /// <summary>What drifts through the air: pollen, snow, embers.</summary>
    public required Color motes;

    /// <summary>How the motes drift, in units per second.</summary>
    public required Vector2 wind;

    public static ZoneLook Of(string zone) => Content.Load<Dictionary<string, ZoneLook>>("data/zones.json")[zone];
}
