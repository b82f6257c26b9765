/*
 * Builds the sandal weapon and the three sandals it throws. Weapon gives SandalAttack its
 * templates and a pick-up trigger, and Shoe wires up everything that Sandal switches between
 * flight and rest. The two meet again through the tag, by which the weapon knows a sandal that
 * touches its trigger.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A flip-flop that grows wings and then turns to gold.</summary>
public static class SandalTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.sandal,
        Name = "Sandal",
        Build = Weapon,
        Slot = 21,
        Hurts = true,
        ShowsAt = 0.4f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.sandal, typeof(SandalDatabase));

    public static readonly Template Plain = Shoe("Sandal", "weapons/sandal/plain", Hue.Ice);
    public static readonly Template Winged = Shoe("SandalWinged", "weapons/sandal/winged", Hue.Blue);
    public static readonly Template Golden = Shoe("SandalGolden", "weapons/sandal/golden", Hue.Gold);

    public static void Weapon(Entity weapon)
    {
        var area = weapon.AddTrigger(Layers.Catcher, 0.7f);
        // SandalAttack.ApplyLevel turns the area on, so nothing is picked up before the talent has
        // a level.
        area.Enabled = false;
        weapon.Add(
            new SandalAttack
            {
                sandalNormal = Plain,
                sandalSUper = Winged,
                sandalMaximumPower = Golden,
                pickUpArea = area,
            }
        );
    }

    private static Template Shoe(string name, string sprite, Hue hue) =>
        new(
            name,
            entity =>
            {
                // SandalAttack.OnTriggerEnter turns away any entity without this tag, so a resting
                // sandal could not be picked up if it were missing.
                entity.Tag = Sandal.Tag;
                entity.AddTrail(hue, 0.5f, 0.2f);
                var sandal = entity.AddShot<Sandal>(Layers.Bullet, sprite, radius: 0.45f, Effects.Hit);
                sandal.speed = 9.5f;
                // This has to follow AddShot, which is given the sprite for the "Look" child.
                sandal.whirl = entity.Find("Look")!.Add(new Spinner(720));
                // The canMove setter uses both whirl and restingMark, so both must be set before a
                // throw. True spins the picture and hides the mark; false does the reverse.
                sandal.restingMark = entity.AddChild("Resting", active: false);
                var ripple = sandal.restingMark.AddStain("effects/wave", hue.Light, 0.8f, 0.7f);
                (ripple.Rate, ripple.Growth) = (2, 2.4f);
            }
        );
}
