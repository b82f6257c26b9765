/*
 * Builds the two hole templates and the weapon that launches them. Both come from Hole and differ
 * in name, sprite and hue. The art is drawn for a radius of one because BlackHole.Action scales
 * the whole entity by its range.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A whirl of darkness with a radius of one unit, which swallows motes of light.</summary>
public static class BlackHoleTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.blackHole,
        Name = "BlackHole",
        Build = Weapon,
        Slot = 11,
        Hurts = true,
        ShowsAt = 1.2f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.blackHole, typeof(BlackHoleDatabase));

    public static readonly Template Normal = Hole("BlackHole", "weapons/blackHole/normal", Hue.Void);
    public static readonly Template Super = Hole("BlackHoleSuper", "weapons/blackHole/super", Hue.Gold);

    public static void Weapon(Entity weapon) =>
        weapon.Add(new BlackHole_Attack { blackHoleSourceNormal = Normal, blackHoleSourceSuper = Super });

    private static Template Hole(string name, string sprite, Hue hue) =>
        new(
            name,
            hole =>
            {
                // The clips below find this child by its name, so the two must change together.
                var whirl = hole.AddLook("Whirl", sprite, DrawLayer.Floor, order: 2);
                whirl.Add(new Spinner(200));
                // The negative speed draws the motes inward: from 1.05 out, 1.7 a second for 0.55
                // seconds covers about 0.94, so they fade just short of the centre.
                var motes = whirl.AddExhaust("effects/star", hue, 22, 0.14f);
                (motes.Radius, motes.Speed, motes.Life, motes.Local) = (1.05f, -1.7f, 0.55f, true);

                // Must not play on enable, since its end switches the hole off; BlackHole.SetEnd
                // starts it.
                var collapse = hole.AddSpray("effects/spark", hue, 12, 0.25f, 0.9f, 0.35f);
                (collapse.PlayOnEnable, collapse.SwitchOffWhenDone) = (false, true);

                // Closing begins at 1.05, the scale at which opening ends, so the whirl does not
                // jump.
                hole.Add(
                    new Animator(
                        new Clip("open", 0.3f).Key("Whirl", Channel.Scale, 0.1f, 1.15f, 1.05f),
                        new Clip(BlackHole.CloseState, 0.22f).Key("Whirl", Channel.Scale, 1.05f, 0)
                    )
                );
                // The order matters: BlackHole plays the first effect while it runs and the second
                // when its time is up.
                hole.AddShot<BlackHole>(Layers.Bullet, sprite: null, radius: 0).particles = [motes, collapse];
            }
        );
}
