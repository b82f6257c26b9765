using System.Globalization;
using System.Text.RegularExpressions;

namespace Swarmwake.Tool.Lint;

/// <summary>
/// Every language has every text, with the same placeholders, in characters that the font can show, and a culture for
/// its numbers and dates.
/// </summary>
public static partial class TextLint
{
    public static IEnumerable<string> Problems()
    {
        var assets = LanguageManager.LanguageAssets;
        var reference = assets.DictionaryLanguage[assets.languageDefault];
        foreach (var (language, texts) in assets.DictionaryLanguage)
        foreach (var (key, original) in reference)
        {
            if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
                yield return $"Text \"{key}\" is missing in {language}";
            else if (!Placeholders(text).SetEquals(Placeholders(original)))
                yield return $"Text \"{key}\" has other placeholders in {language}";
            else if (text.FirstOrDefault(c => c != '\n' && !Font.Heavy.Has(c)) is not '\0' and var unknown)
                yield return $"Text \"{key}\" in {language} has '{unknown}', which the font lacks";
            else if (ShownWrong(text) is { } shown)
                yield return $"Text \"{key}\" in {language} shows \"{shown}\"";
        }

        foreach (var language in assets.DictionaryLanguage.Keys.Where(assets.cultures.ContainsKey))
        foreach (var problem in Unshown(language, CultureSamples(assets.CultureOf(language)), InBothFonts))
            yield return problem;

        foreach (
            var language in assets.DictionaryLanguage.Keys.Where(language => !assets.cultures.ContainsKey(language))
        )
            yield return $"Language {language} has no culture in data/languages.json, so it writes numbers as another";

        var rows = assets.textAssets.SelectMany(table =>
            LanguageAssets.GetTextFromFile(table)[assets.languageDefault].Keys.Select(key => (key, table.name))
        );
        foreach (var repeated in rows.GroupBy(row => row.key, row => row.name).Where(tables => tables.Count() > 1))
            yield return $"Text \"{repeated.Key}\" stands in {string.Join(" and ", repeated)}";
    }

    /// <summary>
    /// What the text shows with its numbers filled in as 1 and as 2, when that still holds the marker between a
    /// plural's two forms or cannot be filled at all; null when it reads well.
    /// </summary>
    public static string? ShownWrong(string text)
    {
        var count = Placeholder()
            .Matches(text)
            .Select(match => int.Parse(match.Value[1..]) + 1)
            .DefaultIfEmpty(0)
            .Max();
        try
        {
            foreach (var number in (int[])[1, 2])
            {
                var shown =
                    count == 0 ? text : LanguageManager.Fill(text, [.. Enumerable.Repeat<object?>(number, count)]);
                if (shown.Contains('|'))
                    return shown;
            }
            return null;
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>What a language writes with a character that the font lacks, once a character.</summary>
    public static IEnumerable<string> Unshown(string language, IEnumerable<string> samples, Func<char, bool> shown) =>
        samples
            .SelectMany(sample => sample.Where(c => !shown(c)).Select(c => (c, sample)))
            .DistinctBy(missing => missing.c)
            .Select(missing =>
                $"{language} writes \"{missing.sample}\" with U+{(int)missing.c:X4}, which the font lacks"
            );

    private static bool InBothFonts(char c) => Font.Heavy.Has(c) && Font.Body.Has(c);

    /// <summary>Every form of a date, a time and a number that a language's culture can give a screen.</summary>
    public static IEnumerable<string> CultureSamples(CultureInfo culture)
    {
        var moments = Enumerable.Range(0, 12).Select(month => new DateTime(2026, month + 1, 28, month * 2, 5, 9));
        foreach (var moment in moments)
        foreach (var format in (string[])["G", "g", "D", "d", "T", "t", "f", "F", "M", "Y"])
            yield return moment.ToString(format, culture);
        foreach (var format in (string[])["N0", "N1", "F1", "P0", "P1", "0.#"])
            yield return (-1234567.25).ToString(format, culture);
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
