/*
 * Declares how the earthquake talent is mounted and builds its two timed effects. Weapon gives the
 * attack both templates and a finder for foes. Quake lays the crack, shock wave and dust, then
 * calls AddRock once per rock. These templates are only the picture: the harm is done by
 * Earthquake_Attack through the finder.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Cracked ground, a shock wave and a ring of rocks that heave up, with a radius of one unit.</summary>
public static class EarthquakeTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.earthquake,
        Name = "Earthquake",
        Build = Weapon,
        Slot = 9,
        Hurts = true,
        ShowsAt = 0.22f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.earthquake, typeof(EarthquakeDatabase));

    /// <summary>
    /// Shared by the effect's lifetime, the crack and the rocks' clip, so the rocks have shrunk to
    /// nothing just as the effect ends.
    /// </summary>
    private const float Seconds = 0.6f;
    /// <summary>
    /// Keep it even: with 17, the first and last rocks would both be outer ones, side by side.
    /// </summary>
    private const int Rocks = 16;

    public static readonly Template Normal = Quake(
        "Earthquake",
        Color.Hex("#5a3d2b"),
        "weapons/earthquake/rock",
        Hue.Dust
    );
    public static readonly Template Super = Quake(
        "EarthquakeSuper",
        Color.Hex("#ffe27a"),
        "weapons/earthquake/crystal",
        Hue.Gold
    );

    /// <summary>
    /// The inner Add runs first and returns the finder, which the attack requires.
    /// </summary>
    public static void Weapon(Entity weapon) =>
        weapon.Add(
            new Earthquake_Attack
            {
                earthquakeSource = Normal,
                earthquakeSourceSuper = Super,
                findTarget = weapon.Add(new Earthquake_FindTarget { layerTarget = Masks.Foes }),
            }
        );

    private static Template Quake(string name, Color cracks, string rock, Hue hue) =>
        Effects.Timed(
            name,
            Seconds,
            quake =>
            {
                var crack = quake.AddStain("effects/crack", cracks, 1.2f, Seconds);
                (crack.Growth, crack.FadeOut) = (1.7f, 0.3f);
                quake.AddFlash("effects/shock", hue.Light, 2.1f, 0.45f, swell: 4).DrawLayer = DrawLayer.Floor;
                quake.AddCloud(Hue.Dust, 14, 0.11f, 0.2f, 0.5f).Radius = 0.8f;

                var ring = quake.AddChild("Rocks");
                for (var i = 0; i < Rocks; i++)
                    AddRock(ring, rock, i);
            }
        );

    /// <summary>Every other rock is smaller, stands further in and rises first, as the wave passes.</summary>
    private static void AddRock(Entity ring, string sprite, int index)
    {
        // The outer rocks start at 0.08, peak at 0.16 and settle at 0.24 seconds; the inner ones
        // do so at 0.01, 0.09 and 0.17. A due time must stay below 0.26, or the settling key would
        // pass the one at 0.42.
        var (radius, size, due) = index % 2 == 0 ? (0.88f, 0.26f, 0.08f) : (0.62f, 0.18f, 0.01f);
        var place = ring.AddChild("Place");
        place.LocalPosition = radius * Spread.Around(index, Rocks, radians: 0.2f);
        // The size sits on the parent because the clip drives the child's scale from 0. An outer
        // rock thus peaks at 0.26 * 1.25 = 0.325.
        place.SetScale(size);
        place.AddLook("Rock", sprite, DrawLayer.Figures);
        place.Add(
            new Animator(
                new Clip("heave", Seconds).Key(
                    "Rock",
                    Channel.Scale,
                    (0, 0),
                    (due, 0),
                    (due + 0.08f, 1.25f),
                    (due + 0.16f, 1),
                    (0.42f, 1),
                    (Seconds, 0)
                )
            )
        );
    }
}
