/*
 * Builds the bosses' effects out of a few shared pieces: AddShockwave gives the ring and dust, and
 * Scar adds a crater and flying debris to it. Attacks spawn an effect and set its scale to the
 * radius of their blow, so anything added to a scalable one must keep to about one unit. Each
 * effect's total time has to outlast its longest particle.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The bosses' larger effects. All but the death are drawn with a radius of one unit, to be scaled to the blow.</summary>
public static class BossEffects
{
    public static readonly Hue Venom = new(Color.Hex("#ffc4b0"), Color.Hex("#ff5a5a"), Color.Hex("#b02a68"));

    public static readonly Template Dust = Effects.Timed("BossDust", 0.7f, effect => effect.AddShockwave(Hue.Dust));
    public static readonly Template Quake = Scar("BossQuake", Hue.Dust, "effects/chunk");
    public static readonly Template IceQuake = Scar("BossIceQuake", Hue.Ice, "effects/shard");

    public static readonly Template Splash = Effects.Timed(
        "BossSplash",
        0.7f,
        effect =>
        {
            effect.AddShockwave(Venom);
            effect.AddSpray("effects/drop", Venom, count: 16, size: 0.14f, reach: 1, life: 0.6f).StartRotation = 90;
        }
    );

    /// <summary>
    /// Drawn at full size, with a wave 14 wide, so it is not meant for scaling to a blow. The
    /// blasts go on for 1.5 seconds and the last smoke lives 0.6 more, which makes 2.1 and fits
    /// within the 2.4.
    /// </summary>
    public static readonly Template Death = Effects.Timed(
        "BossDeath",
        2.4f,
        effect =>
        {
            effect.AddFlash("effects/wave", Hue.Gold.Main, width: 14, life: 0.6f, swell: 6);
            effect.AddFlash("effects/burst", Hue.Fire.Light, width: 6, life: 0.3f);
            effect.AddSpray("effects/star", Hue.Gold, count: 28, size: 0.6f, reach: 6, life: 1.1f);
            var blasts = effect.AddChild("Blasts").At(0, 0.6f);
            var smoke = blasts.AddCloud(Hue.Fire, count: 6, size: 1.3f, reach: 0.9f, life: 0.6f);
            var flashes = blasts.AddFlash("effects/burst", Hue.Fire.Light, width: 2, life: 0.22f);
            (smoke.Rate, smoke.Duration, smoke.Area) = (12, 1.5f, new Vector2(3));
            (flashes.Rate, flashes.Duration, flashes.Area) = (9, 1.5f, new Vector2(3));
        }
    );

    /// <summary>A ring that races out to one unit, with a skirt of dust behind it.</summary>
    public static void AddShockwave(this Entity effect, Hue hue)
    {
        // A width of 2.1 is a radius of about 1.05, so at a scale of 3 the ring ends near 3.15
        // units.
        effect.AddFlash("effects/wave", hue.Light, width: 2.1f, life: 0.35f).DrawLayer = DrawLayer.Floor;
        effect.AddCloud(hue, count: 18, size: 0.22f, reach: 0.5f, life: 0.6f).Radius = 0.5f;
    }

    /// <summary>
    /// Only the debris and the hue differ between scars. The crater lasts 1.9 of the 2 seconds,
    /// long after the ring and dust are gone.
    /// </summary>
    private static Template Scar(string name, Hue hue, string debris) =>
        Effects.Timed(
            name,
            2,
            effect =>
            {
                effect.AddStain("bosses/marks/crater", Color.White, width: 1.5f, life: 1.9f);
                effect.AddShockwave(hue);
                effect.AddSpray(debris, hue, count: 14, size: 0.1f, reach: 1, life: 0.6f).Gravity = 1;
            }
        );
}
