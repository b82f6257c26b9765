namespace Swarmwake.Game.Online;

/// <summary>The colours that pick a figure out of a line of text on a dark surface.</summary>
public static class Highlights
{
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Green = new(0, 1, 0);
}
