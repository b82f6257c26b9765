using System.Text.RegularExpressions;

namespace Swarmwake.Game.Data;

/// <summary>Writes numbers into descriptions, each in the colour of what it measures.</summary>
public static class StatText
{
    private const string Yellow = "FFEB04FF";

    /// <summary>
    /// At most three decimals hide the rounding error that floats gather in sums and products: 13.2, not 13.200001, and
    /// 540, not 540.0001. No stat is finer than a thousandth. The decimal mark and the grouping of thousands are the
    /// language's, as on every other amount: 1,400 or 1.400.
    /// </summary>
    public static string Number(float value) => MathF.Round(value, 3).ToString("#,0.###", LanguageManager.Culture);

    public static string AsDamage(float value) => InColor(value, TextColor.damageColor);

    public static string AsHealth(float value) => InColor(value, TextColor.hpColor);

    public static string AsTime(float value) => InColor(value, TextColor.timeColor);

    public static string AsRange(float value) => InColor(value, TextColor.rangeColor);

    public static string AsPercent(float value) => InColor(value, TextColor.percentageColor);

    public static string AsSpeed(float value) => InColor(value, TextColor.speedColor);

    public static string AsCount(float value) => InColor(value, TextColor.countColor);

    public static string InYellow(float value) => InColor(value, Yellow);

    /// <summary>The text of a key with its placeholders filled, or as it stands when there is nothing to fill in.</summary>
    public static string Fill(string key, params string[] values)
    {
        var text = LanguageManager.GetText(key);
        return values.Length == 0 ? text : string.Format(Plurals.Instance, KeepSeconds(text), values);
    }

    /// <summary>Ties the sign for seconds to its number, so that no line begins with a lone "s".</summary>
    private static string KeepSeconds(string text) => Regex.Replace(text, @"\} s\b", "}\u00A0s");

    private static string InColor(float value, string colorCode) => GameExtension.ToColor(Number(value), colorCode);
}
