namespace Swarmwake.Game.Weapons;

/// <summary>Spiked balls that roll out small and swell when armed.</summary>
public static class MinesTemplates
{
    public static readonly Template Normal = Mine("Mine", "weapons/mines/normal", Hue.Blue, Effects.BlastBlue);
    public static readonly Template Super = Mine("MineSuper", "weapons/mines/super", Hue.Void, Effects.BlastVoid);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new Mines_Attack { minesSource = Normal, minesSourceSuper = Super });

    private static Template Mine(string name, string sprite, Hue hue, Template blast) =>
        new(
            name,
            mine =>
            {
                mine.Add(new PointerMovement { speed = 7 });
                mine.AddLook("Rolling", sprite, DrawLayer.Figures).SetScale(0.6f);

                var body = mine.AddLook("Armed", sprite);
                body.Add(new Sway(0.35f) { Grow = 0.08f });
                var ping = body.AddStain("effects/ring", hue.Light, 0.6f, 0.45f);
                (ping.Rate, ping.Growth) = (2.5f, 3);

                mine.AddShot<Mines>(Layers.Bullet, sprite: null, radius: 0, blast).body = body;
            }
        );
}
