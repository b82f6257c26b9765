namespace Swarmwake.Game.Weapons;

/// <summary>Bottles of blue fire, which has a golden heart in the super form.</summary>
public static class OilBottleTemplates
{
    public static readonly Template Fire = Effects.BurningGround(
        "OilFire",
        Layers.Bullet,
        Hue.Blue,
        "weapons/oilBottle/pool"
    );

    public static readonly Template FireSuper = Effects.BurningGround(
        "OilFireSuper",
        Layers.Bullet,
        Hue.Blue with
        {
            Light = Hue.Gold.Main,
            Main = Hue.Ice.Main,
        },
        "weapons/oilBottle/poolSuper"
    );

    public static readonly Template Bottle = new(
        "OilBottle",
        entity =>
        {
            entity.Add<PathMovement>();
            entity.AddLook("Shadow", "effects/shadow", DrawLayer.Floor).SetScale(0.55f);
            var look = entity.AddLook("Look", "weapons/oilBottle/bottle", DrawLayer.Figures);
            look.Add(new Spinner(540));
            look.AddExhaust("effects/flame", Hue.Blue, 16, 0.2f);
            entity.Add(new Animator(new Clip("arc", 1.05f).Key("Look", Channel.Y, 0.6f, 1.5f, 0.15f)));

            var bottle = entity.AddShot<OilBottle>(Layers.Bullet, sprite: null, radius: 0, Effects.Hit);
            (bottle.burnSource, bottle.burnSourceSuper) = (Fire, FireSuper);
        }
    );

    public static void Weapon(Entity weapon) => weapon.Add(new OilBottle_Attack { oilBottleSource = Bottle });
}
