/*
 * Builds the mine and blast templates in normal and super forms, and the weapon that rolls them
 * out. A mine is made of a small rolling look, a larger armed look with a ripple, and a Mines
 * component that reveals the armed look on arrival and later explodes.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Spiked balls that roll out small and swell when armed.</summary>
public static class MinesTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.mines,
        Name = "Mines",
        Build = Weapon,
        Slot = 12,
        Hurts = true,
        ShowsAt = 1.92f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.mines, typeof(MinesDatabase));

    /// <summary>
    /// Both blasts must stay above the mines. Their values are passed to Mine during static
    /// initialisation, which runs in textual order, so below them they would still be null.
    /// </summary>
    public static readonly Template Blast = Effects.Blast("MineBlast", Hue.Blue, radius: 1.8f);
    public static readonly Template BlastSuper = Effects.Blast("MineBlastSuper", Hue.Royal, radius: 2.6f);
    public static readonly Template Normal = Mine("Mine", "weapons/mines/normal", Hue.Blue, Blast);
    public static readonly Template Super = Mine("MineSuper", "weapons/mines/super", Hue.Gold, BlastSuper);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new Mines_Attack { minesSource = Normal, minesSourceSuper = Super });

    private static Template Mine(string name, string sprite, Hue hue, Template blast) =>
        new(
            name,
            mine =>
            {
                mine.Add(new PointerMovement { speed = 7 });
                // Never switched off by Mines: the armed look, at full size against this 0.6,
                // appears in addition to it.
                mine.AddLook("Rolling", sprite, DrawLayer.Figures).SetScale(0.6f);

                var body = mine.AddLook("Armed", sprite);
                body.Add(new Sway(0.35f) { Grow = 0.08f });
                // A child of the armed look, so it stays hidden until the mine arms, when Mines
                // scales it to the blast's range.
                var ping = body.AddChild("Ping")
                    .AddFlash("weapons/mines/ping", hue.Main.WithAlpha(0.7f), 2, 0.6f, swell: 6);
                (ping.Rate, ping.DrawLayer) = (1.4f, DrawLayer.Floor);
                // With a radius of 0 the shot has no reach of its own; the harm comes from
                // HitAllInRange when the fuse ends. Mines needs body and ping set before Fire,
                // which uses body at once.
                var shot = mine.AddShot<Mines>(Layers.Bullet, sprite: null, radius: 0, blast);
                (shot.body, shot.ping) = (body, ping.Entity);
            }
        );
}
