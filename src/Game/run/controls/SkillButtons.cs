/*
 * Assembles a skill button from layered images and hands the changing ones to a SkillLoader, which
 * takes over their state. AddSkillButton is the entry point; the cover, key cap and charge badge
 * come from the helpers below it and hang on the button's face.
 */
namespace Swarmwake.Game.Run;

/// <summary>Builds the round buttons that recharge.</summary>
public static class SkillButtons
{
    public static SkillLoader AddSkillButton(this Entity parent, string name, Sprite frame, float size, Key key)
    {
        var face = parent.AddIcon(frame, size);
        // The ring grows from 0.9 to 1.6 of its size while fading out over 0.45 seconds. PlaysOnce
        // keeps it hidden until loadedObj is switched on, and hides it again afterwards.
        var glint = new Clip("Glint", 0.45f)
            .Key(Clip.Root, Channel.Scale, 0.9f, 1.6f)
            .Key(Clip.Root, Channel.Alpha, 1, 0);
        // The order of the initializers matters: AddCharges assigns charges while quantityObj is
        // set, and quantityText reads it next.
        var skill = face.Entity.Add(
            new SkillLoader
            {
                icon = face.AddIcon(null, size * 0.64f).At(0, size * 0.03f),
                iconGray = face.AddIcon(null, size * 0.64f).At(0, size * 0.03f),
                loader = face.AddCoolDownCover(size * 0.8f).At(0, size * 0.025f),
                loadedObj = face.AddIcon("ui/kit/ring", size).PlaysOnce(glint),
                quantityObj = AddCharges(face, out var charges),
                quantityText = charges,
            }
        );
        skill.iconGray.Paint.Grey = 1;
        // The press and the key share this one handler, so both lead to Select.
        face.AsButton(name, skill.Select).OnKey(key);
        face.AddKeyCap(key).Pin(Anchor.Bottom, 0, -14);
        return skill;
    }

    /// <summary>A dark disc that is swept away like the hand of a clock. It starts empty.</summary>
    public static Image AddCoolDownCover(this INode button, float size)
    {
        var cover = button.AddIcon("ui/kit/circle", size).Tinted(Palette.Ink.WithAlpha(0.65f));
        (cover.FillMode, cover.FillAmount) = (FillMode.Anticlockwise, 0);
        return cover;
    }

    /// <summary>A small tag that names the key of a button.</summary>
    public static Image AddKeyCap(this INode button, Key key)
    {
        // The pill starts with no width and is fitted to its label, plus the padding.
        var cap = button.AddPill(0, 42).Row().Padded(16, 0).FitWidth();
        cap.AddLabel($"key_{key}", Label.SmallestSize);
        return cap;
    }

    private static Entity AddCharges(Image face, out Label number)
    {
        var badge = face.AddIcon(Tone.Green.Disc(), 68).Pin(Anchor.TopRight, -4, -4);
        number = badge.AddText("", 36).At(0, 3);
        return badge.Entity;
    }
}
