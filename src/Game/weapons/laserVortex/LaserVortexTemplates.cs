namespace Swarmwake.Game.Weapons;

/// <summary>Beams from the sky that leave a glowing track on the ground.</summary>
public static class LaserVortexTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.laserVortex,
        Name = "LaserVortex",
        Build = Weapon,
        Slot = 7,
        Hurts = true,
        ShowsAt = 0.7f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.laserVortex, typeof(LaserVortexDatabase));

    private const int MostBeams = 6;

    public static void Weapon(Entity weapon)
    {
        var ring = weapon.AddChild("Ring", active: false);
        var beams = Enumerable.Range(0, MostBeams).Select(_ => Beam(ring.AddChild("Beam"))).ToArray();
        weapon.Add(
            new LaserVortex_Attack
            {
                laserVortexParent = ring,
                laserVortexs = beams,
                speedRotate = 3.4f,
            }
        );
    }

    private static LaserVortex Beam(Entity beam)
    {
        var pillar = beam.AddChild("Pillar");
        SuperSkin.Add(pillar, "weapons/laserVortex/normal", "weapons/laserVortex/super");
        pillar.Add(new Sway(0.12f) { Grow = 0.05f });
        beam.AddTrail(Hue.Blue, 0.3f, 0.4f).DrawLayer = DrawLayer.Floor;
        beam.AddExhaust("effects/star", Hue.Blue, 20, 0.3f).Speed = (0.5f, 2);
        return beam.AddShot<LaserVortex>(Layers.Bullet, sprite: null, radius: 0.45f, Effects.Hit);
    }
}
