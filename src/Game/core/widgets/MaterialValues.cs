/*
 * Maps effect names to properties of an image, so callers can set and read them by string.
 * SetValue and GetValue must know the same names; any other name throws an ArgumentException from
 * both.
 */
namespace Swarmwake.Game.Core;

/// <summary>The sprite shader's effects by name. Every renderer has its own values, so changing one never changes another.</summary>
public static class MaterialValues
{
    public const string Grey = "_EffectAmount";
    public const string Brightness = "_BrightnessAmount";
    public const string Shine = "_ShineLocation";

    /// <summary>The vertical texture offset, in tiles.</summary>
    public const string OffsetY = "_OY";

    public static void SetValue(this Image image, string name, float value)
    {
        switch (name)
        {
            case Grey:
                image.Paint.Grey = value;
                break;
            case Shine:
                image.Paint.Shine = value;
                break;
            case OffsetY:
                // Replaces Y alone, so a horizontal offset survives.
                image.TextureOffset = image.TextureOffset with { Y = value };
                break;
            case Brightness:
                // Splits brightness at 1: the part up to 1 becomes a grey tint, the rest flash.
                // 1.5 gives tint 1 and flash 0.5; 0.4 gives tint 0.4 and flash 0. GetValue adds
                // them up again. The tint's former colour is overwritten, its alpha kept.
                var level = MathF.Min(value, 1);
                (image.Color, image.Paint.Flash) = (new Color(level, level, level, image.Alpha), value - level);
                break;
            default:
                throw Unknown(name);
        }
    }

    public static float GetValue(this Image image, string name) =>
        name switch
        {
            Grey => image.Paint.Grey,
            Shine => image.Paint.Shine,
            OffsetY => image.TextureOffset.Y,
            Brightness => image.Color.R + image.Paint.Flash,
            _ => throw Unknown(name),
        };

    private static ArgumentException Unknown(string name) => new($"The sprite shader has no value \"{name}\".");
}
