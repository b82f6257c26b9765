/*
 * Declares how the cyclone talent is mounted and builds its two projectiles. Weapon gives a
 * CycloneAttack both templates, and Funnel builds either from a name, a sprite and a hue. The
 * clips, the gusts and the Cyclone component depend on each other, so a change to one may need a
 * change to the others.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A swaying funnel that kicks up gusts; a violet thunderstorm in the super form.</summary>
public static class CycloneTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.cyclone,
        Name = "Cyclone",
        Build = Weapon,
        Slot = 17,
        Hurts = true,
        ShowsAt = 2.3f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.cyclone, typeof(CycloneDatabase));

    public static readonly Template Normal = Funnel("Cyclone", "weapons/cyclone/normal", Hue.Ice);
    public static readonly Template Super = Funnel("CycloneSuper", "weapons/cyclone/super", Hue.Void);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new CycloneAttack { rocketSourceNormal = Normal, rocketSourceSuper = Super });

    private static Template Funnel(string name, string sprite, Hue hue) =>
        new(
            name,
            entity =>
            {
                entity.Add(new PointerMovement { speed = 2.6f });
                entity
                    .AddChild("Funnel")
                    .AddLook("Look", sprite, DrawLayer.Figures)
                    .At(0, 0.3f)
                    .Add(new Sway(0.28f) { Turn = 7, Grow = 0.04f });
                // Clips find their parts by the child names given above. Rise ends at alpha 0.92,
                // where the fade begins, so the look does not jump. The fade takes its name and
                // length from Cyclone, which plays it in End and switches off after the same
                // FadeSeconds.
                entity.Add(
                    new Animator(
                        new Clip("rise", 0.9f)
                            .Key("Funnel", Channel.Scale, 0.2f, 1)
                            .Key("Look", Channel.Alpha, 0.5f, 0.92f),
                        new Clip(Cyclone.FadeState, Cyclone.FadeSeconds).Key("Look", Channel.Alpha, 0.92f, 0.7f, 0)
                    )
                );

                var gusts = entity.AddRising("effects/slash", hue, 14, 0.7f, 0.45f);
                (gusts.Spin, gusts.StartRotation, gusts.EndColor, gusts.Order) = (700, (0, 360), hue.Main, 1);
                // No sprite is passed because the funnel's look is already a child. Cyclone.End
                // stops these gusts, so particle must be set.
                entity.AddShot<Cyclone>(Layers.Bullet, sprite: null, radius: 0.7f).particle = gusts;
            }
        );
}
