namespace Swarmwake.Game.Core;

/// <summary>
/// Lets a text agree with a number that tuning may change: "{0} {0:saw circles|saws circle} you" takes the first form
/// when the value reads 1, in whatever colour, and the second otherwise.
/// </summary>
public sealed class Plurals : IFormatProvider, ICustomFormatter
{
    public static readonly Plurals Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    /// <summary>Numbers are written as the current language writes them, whatever the machine's culture.</summary>
    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format?.Split('|') is not [var one, var many])
            return Written(arg, format);
        var value = Written(arg, null);
        return value == "1" || value.Contains(">1<") ? one : many;
    }

    private static string Written(object? arg, string? format) =>
        arg is IFormattable number ? number.ToString(format, LanguageManager.Culture) : $"{arg}";
}
