namespace Swarmwake.Game.Combat;

/// <summary>The words that pop up over a fighter.</summary>
public static class Markers
{
    public static readonly Template CritHit = Marker("CritHit", "effects/crit");
    public static readonly Template MissHit = Marker("MissHit", "effects/miss");

    private static Template Marker(string name, string sprite) =>
        new(
            name,
            marker =>
            {
                marker.Add(new SpriteRenderer(sprite, DrawLayer.Overlay));
                marker.Add<FloatingMarker>();
            }
        );
}
