namespace Swarmwake.Game.Core;

/// <summary>The colour of each kind of number in a description, for <see cref="GameExtension.ToColor(object, string)"/>. They are made for cream cards.</summary>
public static class TextColor
{
    public const string hpColor = "00C525";
    public const string damageColor = "ff1805";
    public const string timeColor = "ff22dd";
    public const string rangeColor = "f07200";
    public const string percentageColor = "9a000e";
    public const string speedColor = "0093FF";
    public const string countColor = "15878e";
    public const string whiteColor = "FFFFFF";
}
