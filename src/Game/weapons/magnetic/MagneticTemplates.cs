/*
 * Builds the force field with its normal and super looks, a ripple and a target finder, and wires
 * them into Magnetic_Attack. The field is drawn at a radius of one unit, and the weapon scales it
 * to the real range.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A slowly turning ring of force on the ground.</summary>
public static class MagneticTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.magnetic,
        Name = "Magnetic",
        Build = Weapon,
        Slot = 8,
        Hurts = true,
        ShowsAt = 0.65f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.magnetic, typeof(MagneticDatabase));

    public static void Weapon(Entity weapon)
    {
        // Stays hidden until ApplyLevel has chosen a look and a range and switches it on.
        var field = weapon.AddChild("Field", active: false);
        // Playing on enable is turned off so that the ripple shows only when Attack plays it, not
        // when the field first appears.
        var pulse = field.AddFlash("effects/shock", Color.White.WithAlpha(0.7f), 2, 0.4f, swell: 2.2f);
        (pulse.DrawLayer, pulse.Local, pulse.PlayOnEnable) = (DrawLayer.Floor, true, false);
        // The finder is added while this initialiser is evaluated, so it is on the weapon before
        // the attack is.
        weapon.Add(
            new Magnetic_Attack
            {
                magneticObj = field,
                magneticObjNormal = Look(field, "weapons/magnetic/normal", Hue.Blue, sparks: 5),
                magneticObjSuper = Look(field, "weapons/magnetic/super", Hue.Gold, sparks: 16),
                pulse = pulse,
                findTarget = weapon.Add(new Magnetic_FindTarget { layerTarget = Masks.Foes }),
            }
        );
    }

    /// <summary>
    /// Called once per look, and both come out active; Magnetic_Attack.Super then hides one of
    /// them.
    /// </summary>
    private static Entity Look(Entity field, string sprite, Hue hue, float sparks)
    {
        var look = field.AddLook("Look", sprite, DrawLayer.Floor);
        look.Add(new Spinner(35));
        // The sparks' radii end at 0.98, just inside the ring's drawn edge at 1.
        var crackle = look.AddExhaust("effects/zap", hue, sparks, 0.2f);
        (crackle.Radius, crackle.Life, crackle.Local) = ((0.6f, 0.98f), 0.16f, true);
        (crackle.Aligned, crackle.StartRotation) = (true, (60, 120));
        return look;
    }
}
