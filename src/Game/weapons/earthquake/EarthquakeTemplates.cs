namespace Swarmwake.Game.Weapons;

/// <summary>Cracked ground, a shock wave and flying stones, with a radius of one unit.</summary>
public static class EarthquakeTemplates
{
    public static readonly Template Normal = Quake("Earthquake", Color.Hex("#3b2a22d0"), Hue.Dust);
    public static readonly Template Super = Quake("EarthquakeSuper", Color.Hex("#fff0a8"), Hue.Gold);

    public static void Weapon(Entity weapon) =>
        weapon.Add(
            new Earthquake_Attack
            {
                earthquakeSource = Normal,
                earthquakeSourceSuper = Super,
                findTarget = weapon.Add(new Earthquake_FindTarget { layerTarget = Masks.Foes }),
            }
        );

    private static Template Quake(string name, Color cracks, Hue hue) =>
        Effects.Timed(
            name,
            0.8f,
            quake =>
            {
                quake.AddStain("effects/scorch", Color.Hex("#3b2a2260"), 1.7f, 0.7f).Order = 0;
                quake.AddStain("effects/crack", cracks, 1.9f, 0.75f);
                quake.AddFlash("effects/wave", hue.Light, 2.1f, 0.4f, swell: 5).DrawLayer = DrawLayer.Floor;

                var dust = quake.AddCloud(Hue.Dust, 22, 0.17f, 0.35f, 0.55f);
                (dust.Radius, dust.Gravity) = (0.65f, -0.2f);
                var stones = quake.AddSpray("effects/chunk", Hue.Dust, 14, 0.08f, 0.25f, 0.55f);
                (stones.Radius, stones.Gravity, stones.Spin) = ((0.3f, 0.8f), -0.8f, (-400, 400));
                (stones.Color, stones.EndColor, stones.Growth) = (hue.Main, hue.Dark, 0.9f);
            }
        );
}
