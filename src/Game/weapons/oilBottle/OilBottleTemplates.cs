/*
 * Builds the bottle, its two burn pools and the weapon that throws them. Weapon gives
 * OilBottle_Attack the Bottle template; each bottle carries both fire templates and spawns one of
 * them where it breaks. Pool makes both fires from one recipe, which varies by sprites and flame
 * size.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Bottles of blue fire, which has a golden heart in the super form.</summary>
public static class OilBottleTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.oilBottle,
        Name = "OilBottle",
        Build = Weapon,
        Slot = 13,
        Hurts = true,
        ShowsAt = 2.2f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.oilBottle, typeof(OilBottleDatabase));

    public static readonly Template Fire = Pool("OilFire", "weapons/oilBottle/pool", "weapons/oilBottle/flame", 0.7f);
    public static readonly Template FireSuper = Pool(
        "OilFireSuper",
        "weapons/oilBottle/poolSuper",
        "weapons/oilBottle/flameSuper",
        0.48f
    );

    public static readonly Template Bottle = new(
        "OilBottle",
        entity =>
        {
            // OilBottle.OnCreate requires this component, so the template cannot do without it.
            entity.Add<PathMovement>();
            entity.AddLook("Shadow", "effects/shadow", DrawLayer.Floor).SetScale(0.55f);
            var look = entity.AddLook("Look", "weapons/oilBottle/bottle", DrawLayer.Figures);
            look.Add(new Spinner(540));
            look.AddExhaust("effects/flame", Hue.Blue, 16, 0.2f);
            // Moves the Look child alone, from 0.6 up to 1.5 and down to 0.15, so the shadow stays
            // on the ground path while the bottle seems to rise.
            entity.Add(new Animator(new Clip("arc", 1.05f).Key("Look", Channel.Y, 0.6f, 1.5f, 0.15f)));

            // No sprite and no radius: the picture is the Look child above, and the damage is left
            // to the fire.
            var bottle = entity.AddShot<OilBottle>(Layers.Bullet, sprite: null, radius: 0, Effects.Hit);
            (bottle.burnSource, bottle.burnSourceSuper) = (Fire, FireSuper);
        }
    );

    public static void Weapon(Entity weapon) => weapon.Add(new OilBottle_Attack { oilBottleSource = Bottle });

    /// <summary>Drawn one unit wide. The flames stand behind the figures, so that those who burn can be seen.</summary>
    private static Template Pool(string name, string puddle, string flame, float flameSize) =>
        new(
            name,
            pool =>
            {
                // The radius is 0 here because Explosive sets Range on the spawned pool before
                // Action: 0.5, or 1 in the super form.
                pool.AddShot<Burn>(Layers.Bullet, sprite: null, radius: 0);
                pool.AddLook("Puddle", puddle, DrawLayer.Floor, order: 1).SetScale(1.15f);
                // Smaller flames come faster: the rate is 6 / 0.7, about 8.6, for the normal fire
                // and 6 / 0.48 = 12.5 for the super one.
                pool.Add(
                    new ParticleSystem(flame)
                    {
                        Burst = 4,
                        Rate = 6 / flameSize,
                        Life = (0.5f, 0.7f),
                        Size = (flameSize * 0.5f, flameSize * 0.75f),
                        Growth = 1.6f,
                        Radius = (0.08f, 0.34f),
                        Gravity = -1.6f,
                        StartRotation = (-8, 8),
                        DrawLayer = DrawLayer.Pickups,
                        Order = -2,
                    }.Dwindling()
                );
                pool.AddRising("effects/star", Hue.Ice, rate: 5, flameSize * 0.4f, radius: 0.4f).Dwindling();
                // The closing clip is named by Burn's own constant, so the two cannot drift apart.
                pool.Add(
                    new Animator(
                        new Clip("spread", 0.15f).Key("Puddle", Channel.Scale, 0.3f, 1),
                        new Clip(Burn.FadeState, 0.5f).Key("Puddle", Channel.Scale, 1, 0.9f, 0)
                    )
                );
            }
        );
}
