namespace Swarmwake.Game.Weapons;

/// <summary>A bolt from the sky and the flash where it lands, drawn for a radius of two units.</summary>
public static class LightningTemplates
{
    public static readonly Template Normal = Strike("Lightning", "weapons/lightning/normal", Hue.Blue, boltScale: 1.9f);
    public static readonly Template Super = Strike(
        "LightningSuper",
        "weapons/lightning/super",
        Hue.Gold,
        boltScale: 1.3f
    );

    public static void Weapon(Entity weapon) =>
        weapon.Add(
            new Lightning_Attack
            {
                lightningSourceNormal = Normal,
                lightningSourceSuper = Super,
                findTarget = weapon.Add(new Lightning_FindTarget { layerTarget = Masks.Foes }),
            }
        );

    private static Template Strike(string name, string sprite, Hue hue, float boltScale) =>
        new(
            name,
            strike =>
            {
                strike.AddLook("Bolt", sprite, DrawLayer.Effects).SetScale(boltScale);
                strike.Add(
                    new Animator(
                        new Clip("flash", 0.38f)
                            .Key("Bolt", Channel.Alpha, 1, 1, 0.6f, 1, 0.8f, 0)
                            .Key("Bolt", Channel.ScaleX, (0, 1.2f), (0.12f, 1), (0.121f, -1), (0.38f, -0.6f))
                    )
                );
                strike.AddStain("effects/scorch", Color.Hex("#1b163370"), 2.6f, 1.5f);
                strike.AddFlash("effects/wave", hue.Main, 4, 0.35f);
                strike.AddFlash("effects/burst", hue.Light, 2.4f, 0.25f, swell: 1.6f);
                strike.AddSpray("effects/zap", hue, 7, 1, 2.2f, 0.35f);
                strike.AddShot<PointerLightning>(Layers.Bullet, sprite: null, radius: 0);
            }
        );
}
