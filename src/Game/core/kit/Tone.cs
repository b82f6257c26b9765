namespace Swarmwake.Game.Core;

/// <summary>The colours that buttons, tiles, discs, ribbons and bars are drawn in.</summary>
public enum Tone
{
    Yellow,
    Green,
    Blue,
    Red,
    Purple,
    Cyan,
    Orange,
    Slate,
    Grey,
    Cream,
    Dark,
}
