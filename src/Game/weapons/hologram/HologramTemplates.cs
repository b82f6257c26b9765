/*
 * Builds the two decoy templates and the weapon that drops them. Decoy lays out a lure trigger, a
 * projection, a ground pulse and a hidden vanishing effect, then hands the last three to
 * HologramPerson, which switches them on and off through the decoy's life. HologramAttack chooses
 * between Normal and Super at each drop.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A taunting knight of light on a projector.</summary>
public static class HologramTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.holoGram,
        Name = "Hologram",
        Build = Weapon,
        Slot = 4,
        ShowsAt = 1,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.holoGram, typeof(HoloGramDatabase));

    /// <summary>
    /// Sets both the trigger's radius and the growth of the pulse, so the ripple follows the real
    /// lure when this changes.
    /// </summary>
    private const float LureRadius = 4.5f;

    public static readonly Template Normal = Decoy("Hologram", "weapons/hologram/figure", Hue.Blue, size: 1.15f);
    public static readonly Template Super = Decoy(
        "HologramSuper",
        "weapons/hologram/figureSuper",
        Hue.Gold,
        size: 1.6f
    );

    public static void Weapon(Entity weapon) =>
        weapon.Add(new HologramAttack { hologramNormal = Normal, hologramSuper = Super });

    /// <summary>
    /// The size scales the figure and its rising stars but not the lure: Super is drawn at 1.6, yet
    /// its trigger is 4.5 like Normal's.
    /// </summary>
    private static Template Decoy(string name, string sprite, Hue hue, float size) =>
        new(
            name,
            decoy =>
            {
                // The tag goes on the same entity as the trigger, since it marks the area that
                // enemies touch.
                decoy.Tag = HologramPerson.Tag;
                decoy.AddTrigger(Layers.Hologram, LureRadius);

                // Parent of projector, figure and stars, so that switching off this one entity
                // hides them all.
                var projection = decoy.AddChild("Projection");
                projection.AddLook("Projector", "weapons/hologram/projector", DrawLayer.Figures);
                var figure = projection.AddLook("Figure", sprite, DrawLayer.Shots).At(0, 0.25f);
                figure.Require<SpriteRenderer>().Alpha = 0.9f;
                figure.SetScale(size);
                projection
                    .AddRising("effects/star", hue, rate: 12, size: 0.3f * size, radius: 0.8f * size, life: 0.9f)
                    .Dwindling();
                figure.Add(new Sway(0.6f) { Turn = 9, Grow = 0.04f });

                // Sits on the decoy and not under the projection, because HologramPerson plays and
                // stops it separately. Its growth is twice the lure radius, 9.
                var pulse = decoy.AddStain("weapons/hologram/lure", hue.Main.WithAlpha(0.55f), 1, 1.1f);
                (pulse.Rate, pulse.Growth, pulse.FadeOut) = (1.6f, LureRadius * 2, 0.9f);

                // Starts inactive. HologramPerson shows it when the time runs out and hides it
                // again at the end, so a reused decoy starts without it.
                var vanishing = decoy.AddChild("Vanishing", active: false).At(0, 0.9f);
                vanishing.AddFlash("effects/star", hue.Light, 2.4f, 0.3f);
                vanishing.AddSpray("effects/spark", hue, 14, 0.5f, 1.5f, 0.6f);

                // The figure field takes the whole projection, not the child named Figure;
                // otherwise the projector would stay lit while the decoy vanishes.
                decoy.Add(
                    new HologramPerson
                    {
                        defaultPartical = pulse,
                        destroy = vanishing,
                        figure = projection,
                    }
                );
            }
        );
}
