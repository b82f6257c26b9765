namespace Swarmwake.Game.Weapons;

/// <summary>Rocket-driven drills: steel, and gold in the super form.</summary>
public static class DrillTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.drillShot,
        Name = "DrillShot",
        Build = Weapon,
        Slot = 20,
        Hurts = true,
        ShowsAt = 0.45f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.drillShot, typeof(DrillShotDatabase));

    public static readonly Template Normal = Bit("DrillShot", "weapons/drill/normal", Hue.Blue, Effects.Hit);
    public static readonly Template Super = Bit("DrillShotSuper", "weapons/drill/super", Hue.Gold, Effects.Hit);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new DrillShot_Attack { drillSourceNormal = Normal, drillSourceSuper = Super });

    private static Template Bit(string name, string sprite, Hue hue, Template hit) =>
        new(
            name,
            drill =>
            {
                drill.AddShot<Drill>(Layers.Bullet, sprite, radius: 0.35f, hit).speed = 9;
                drill.Find("Look")!.Add(new Sway(0.09f) { Turn = 3 });
                drill.AddTrail(hue, 0.3f, 0.25f);
            }
        );
}
