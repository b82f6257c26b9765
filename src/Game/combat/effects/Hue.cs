namespace Swarmwake.Game.Combat;

/// <summary>The colours of one kind of energy: its hottest, its body and its cooling edge.</summary>
public readonly record struct Hue(Color Light, Color Main, Color Dark)
{
    public static readonly Hue Fire = Of("#fff3b8", "#ff9a2e", "#e8434f");
    public static readonly Hue Ice = Of("#ffffff", "#bff6ff", "#7fb8f0");
    public static readonly Hue Blue = Of("#eaffff", "#43e0ff", "#3f8cf0");
    public static readonly Hue Poison = Of("#e6ffc8", "#9cf05a", "#3f9c3a");
    public static readonly Hue Void = Of("#fbe6ff", "#d98cff", "#8640c9");
    public static readonly Hue Gold = Of("#ffffff", "#ffe27a", "#ffc83d");
    public static readonly Hue Dust = Of("#fff6e3", "#dcc39a", "#9a7b5c");

    /// <summary>Gold edged with violet, the colours of the super forms.</summary>
    public static readonly Hue Royal = Of("#ffffff", "#ffd84d", "#9a4fe0");

    private static Hue Of(string light, string main, string dark) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
