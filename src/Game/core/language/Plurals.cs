namespace Swarmwake.Game.Core;

/// <summary>
/// Lets a text agree with a number that tuning may change: "{0} {0:saw circles|saws circle} you" takes the first form
/// when the value reads 1, in whatever colour, and the second otherwise.
/// </summary>
public sealed class Plurals : IFormatProvider, ICustomFormatter
{
    public static readonly Plurals Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        var value = $"{arg}";
        if (format?.Split('|') is not [var one, var many])
            return value;
        return value == "1" || value.Contains(">1<") ? one : many;
    }
}
