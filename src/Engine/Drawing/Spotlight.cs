namespace Swarmwake.Engine.Drawing;

/// <summary>
/// Keeps one spot of the world readable: what the busy layers draw near it is drawn fainter, so that a storm of
/// effects never buries the figure that the player has to find.
/// </summary>
public static class Spotlight
{
    /// <summary>Within this distance of the spot, in units, a sprite is at its faintest.</summary>
    public const float InnerRadius = 1.4f;

    /// <summary>Beyond this distance a sprite is drawn as it is.</summary>
    public const float OuterRadius = 2.6f;

    /// <summary>The opacity left to a sprite right on the spot.</summary>
    public const float Faintest = 0.4f;

    static Spotlight() => Statics.OnReset(() => Spot = null);

    /// <summary>The spot, or none.</summary>
    public static Vector2? Spot { get; set; }

    /// <summary>
    /// The layers that give way: friendly fire, the effects, and the bars and words over other figures; never
    /// hostile fire or warnings.
    /// </summary>
    public static bool Softens(DrawLayer layer) => layer is DrawLayer.Shots or DrawLayer.Effects or DrawLayer.Overlay;

    /// <summary>The opacity that a sprite of the layer standing at a place is drawn with.</summary>
    public static float AlphaAt(DrawLayer layer, Vector2 place)
    {
        if (Spot is not { } spot || !Softens(layer))
            return 1;
        var share = Planar.Clamp01((place.DistanceTo(spot) - InnerRadius) / (OuterRadius - InnerRadius));
        return float.Lerp(Faintest, 1, share);
    }
}
