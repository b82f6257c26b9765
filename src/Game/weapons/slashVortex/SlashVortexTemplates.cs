/*
 * Builds the storm as one child entity that holds the blade particles, the SlashVortex that turns
 * their collisions into hits, and the wind on the ground. SlashVortex_Attack gets both the entity
 * and the component. Sprite, wind colour and wind size are chosen anew at each SlashVortex.Whirl.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Crescents that fly outwards while the whole storm turns.</summary>
public static class SlashVortexTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.slashVortex,
        Name = "SlashVortex",
        Build = Weapon,
        Slot = 10,
        Hurts = true,
        ShowsAt = 0.75f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.slashVortex, typeof(SlashVortexDatabase));

    public static void Weapon(Entity weapon)
    {
        var storm = weapon.AddChild("Storm", active: false);
        storm.Add(new Spinner(330));
        // SlashVortex.OnCreate requires this system on the same entity and subscribes to its
        // collisions, so the blades do no damage without it.
        storm.Add(
            new ParticleSystem("weapons/slashVortex/normal")
            {
                Burst = 6,
                Rate = 26,
                Duration = 1,
                Life = 0.8f,
                Radius = (0.9f, 2),
                Speed = (2.6f, 4.4f),
                Drag = 1,
                Size = 0.8f,
                Growth = 1.7f,
                Aligned = true,
                StartRotation = -35,
                Local = true,
                Pierces = true,
                FadeIn = 0.06f,
                FadeOut = 0.12f,
                DrawLayer = DrawLayer.Shots,
                SwitchOffWhenDone = true,
            }
        );
        // No sprite and a radius of 0, since the particles are both the picture and what hits.
        var vortex = storm.AddShot<SlashVortex>(Layers.Bullet, sprite: null, radius: 0, Effects.Hit);
        (vortex.normalBlade, vortex.superBlade) = ("weapons/slashVortex/normal", "weapons/slashVortex/super");
        // Whirl overwrites the end colour and the size. It divides the wanted width by Growth: at
        // level 3 that is 5.5 + 0.8 * 2 = 7.1, divided by Growth.
        var wind = vortex.wind = storm.AddFlash(
            "weapons/slashVortex/wind",
            Color.White,
            width: 1,
            life: 1.5f,
            swell: 2.5f
        );
        (wind.Local, wind.DrawLayer, wind.Spin, wind.FadeOut) = (true, DrawLayer.Floor, 120, 0.8f);
        weapon.Add(new SlashVortex_Attack { slashObj = storm, slashVortex = vortex });
    }
}
