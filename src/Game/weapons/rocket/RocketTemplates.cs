namespace Swarmwake.Game.Weapons;

/// <summary>A fat rocket that shudders before it goes, and a blast whose shock wave shows how far it hurts.</summary>
public static class RocketTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.rocket,
        Name = "Rocket",
        Build = Weapon,
        Slot = 16,
        Hurts = true,
        ShowsAt = 2.12f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.rocket, typeof(RocketDatabase));

    public static readonly Template Blast = Detonation("RocketBlast", Hue.Blue);
    public static readonly Template BlastSuper = Detonation("RocketBlastSuper", Hue.Royal);
    public static readonly Template Normal = Shell("Rocket", "weapons/rocket/normal", Hue.Ice, Blast);
    public static readonly Template Super = Shell("RocketSuper", "weapons/rocket/super", Hue.Gold, BlastSuper);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new Rocket_Attack { rocketSourceNormal = Normal, rocketSourceSuper = Super });

    private static Template Shell(string name, string sprite, Hue hue, Template blast) =>
        new(
            name,
            entity =>
            {
                entity.Add(new PointerMovement { speed = 4.5f });
                var rocket = entity.AddShot<Rocket>(Layers.Bullet, sprite: null, radius: 0.45f, blast);
                // Among the figures, so that it does not hide the hero while it hovers.
                entity.AddLook("Look", sprite, DrawLayer.Figures).Add(new Sway(0.11f) { Turn = 2 });
                rocket.shadow = entity.AddLook("Shadow", sprite, DrawLayer.Floor);
                rocket.shadow.Require<SpriteRenderer>().Color = Color.Black.WithAlpha(0.2f);
                var smoke = entity.AddChild("Nozzle").At(-0.8f, 0).AddExhaust("effects/puff", hue, 26, 0.28f);
                (smoke.Direction, smoke.Speed, smoke.Growth) = ((160, 200), 2, 2);
                smoke.DrawLayer = DrawLayer.Pickups;
            }
        );

    private static Template Detonation(string name, Hue hue) =>
        Effects.Timed(
            name,
            0.9f,
            blast =>
            {
                blast.AddChild("Core", core => core.AddBlast(hue)).SetScale(2.8f);
                blast.AddFlash("effects/shock", hue.Light.WithAlpha(0.7f), 2 * Rocket.BlastRadius, 0.5f, swell: 6);
                blast.AddSpray("effects/streak", hue, 16, 2.2f, Rocket.BlastRadius, 0.5f).Dwindling();
            }
        );
}
