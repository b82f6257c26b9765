/*
 * Holds a colour as four floats and converts it to and from hex text. Construction and
 * multiplication do not clamp, so channels may leave 0 to 1 until ToByte brings them back for
 * ToHex and for the vertex packing in DrawList.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Swarmwake.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White rather than black, so a Lerp between this and White changes only the opacity.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>"#rrggbb" or "#rrggbbaa"; the number sign may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Set before the checks, so a failed parse still yields White.
        color = White;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        Span<byte> channels = stackalloc byte[4];
        // Six digits move up a byte to make room for full opacity: ff8000 becomes FF8000FF.
        // Big-endian order puts red first on every machine.
        BinaryPrimitives.WriteUInt32BigEndian(channels, digits.Length == 6 ? (bits << 8) | byte.MaxValue : bits);
        color = new(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Planar.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Eight digits, RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128, and 1 gives 255.
    /// </summary>
    internal static uint ToByte(float value) => (uint)(Planar.Clamp01(value) * 255 + 0.5f);

    private Vector4 ToVector() => new(R, G, B, A);
}
