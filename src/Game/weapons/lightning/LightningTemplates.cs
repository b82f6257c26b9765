namespace Swarmwake.Game.Weapons;

/// <summary>A bolt from the sky and the flash where it lands, drawn for a radius of two units.</summary>
public static class LightningTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.lightning,
        Name = "Lightning",
        Build = Weapon,
        Slot = 19,
        Hurts = true,
        ShowsAt = 0.27f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.lightning, typeof(LightningDatabase));

    public static readonly Template Normal = Strike("Lightning", "weapons/lightning/normal", Hue.Blue, boltScale: 1.9f);
    public static readonly Template Super = Strike(
        "LightningSuper",
        "weapons/lightning/super",
        Hue.Royal,
        boltScale: 1.15f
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
                strike.Add(new Animator(Flicker()));
                strike.AddStain("effects/scorch", Color.Hex("#1b163340"), 2.2f, 1.2f);
                strike.AddFlash("effects/shock", hue.Main, 4, 0.35f);
                strike.AddFlash("effects/bang", hue.Main, 2.6f, 0.3f, swell: 1.6f).Dwindling();
                strike.AddFlash("effects/bang", hue.Light, 1.8f, 0.28f, swell: 1.4f).Dwindling().Order = 2;
                strike.AddSpray("effects/zap", hue, 7, 1, 2.2f, 0.35f).Dwindling(0.3f);
                strike.AddShot<PointerLightning>(Layers.Bullet, sprite: null, radius: 0);
            }
        );

    /// <summary>The bolt flips over once, which reads as a second stroke, and thins away.</summary>
    private static Clip Flicker() =>
        new Clip("flash", 0.38f)
            .Key("Bolt", Channel.Alpha, 1, 1, 1, 1, 1, 0)
            .Key("Bolt", Channel.ScaleX, (0, 1.2f), (0.12f, 1), (0.121f, -1), (0.26f, -0.9f), (0.38f, -0.2f));
}
