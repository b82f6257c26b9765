/*
 * Holds the shared colours as constants parsed once, and turns a tone into a sprite by building
 * the sprite's path from the tone's name.
 */
namespace Swarmwake.Game.Core;

/// <summary>The game's colours, and the kit's sprites in each tone.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1b1633");
    public static readonly Color Slate = Color.Hex("#5d568c");
    public static readonly Color Mist = Color.Hex("#d9d4f5");
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Yellow = Color.Hex("#ffc83d");
    public static readonly Color Red = Color.Hex("#e8434f");
    public static readonly Color Blue = Color.Hex("#3f8cf0");
    public static readonly Color Green = Color.Hex("#5fd35a");
    public static readonly Color Cyan = Color.Hex("#43e0ff");
    public static readonly Color Purple = Color.Hex("#b765f0");

    /// <summary>The nine-sliced face of buttons and tiles.</summary>
    public static Sprite Face(this Tone tone) => tone.Piece("button");

    public static Sprite Disc(this Tone tone) => tone.Piece("disc");

    /// <summary>
    /// Tone.Red with "disc" gives "ui/kit/disc_red", so renaming a tone also changes which sprites
    /// it asks for. The invariant lower-casing keeps the path independent of the device's language.
    /// </summary>
    internal static Sprite Piece(this Tone tone, string kind) => $"ui/kit/{kind}_{tone.ToString().ToLowerInvariant()}";
}
