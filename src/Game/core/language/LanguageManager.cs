using System.Globalization;

namespace Swarmwake.Game.Core;

/// <summary>Gives the text of a key in the player's language, and remembers which language that is.</summary>
public static class LanguageManager
{
    private const string PreferenceKey = "Language";

    private static LanguageAssets? languageAssets;
    private static string? languageSave;

    static LanguageManager() => Statics.OnReset(() => (languageSave, onChangeLanguage) = (null, null));

    /// <summary>Outlives scenes, so a listener must leave when it is destroyed.</summary>
    public static event Action? onChangeLanguage;

    public static LanguageAssets LanguageAssets => languageAssets ??= LanguageAssets.Load();

    /// <summary>The name at the head of a table's column. Nothing is stored until the player chooses.</summary>
    public static string language
    {
        get => languageSave ??= Preferences.GetString(PreferenceKey, LanguageAssets.LanguageDefault);
        set
        {
            languageSave = value;
            Preferences.SetString(PreferenceKey, value);
            onChangeLanguage?.Invoke();
        }
    }

    /// <summary>How the current language writes numbers and dates, whatever the machine's culture.</summary>
    public static CultureInfo Culture => LanguageAssets.CultureOf(language);

    public static string GetText(string key) => GetText(key, language);

    public static string GetText(string key, string language)
    {
        if (LanguageAssets.Find(key, language) is { } text)
            return text;
        MissingContent.Report("text", key);
        return "Have no key " + key;
    }

    /// <summary>The text of a key with its numbered placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => Fill(GetText(key), values);

    /// <summary>
    /// Fills a text's numbered placeholders as the current language writes numbers, and lets a placeholder such as
    /// "{0:item|items}" agree with its number, so that no text ever shows the marker between the two forms.
    /// </summary>
    public static string Fill(string text, params ReadOnlySpan<object?> values) =>
        string.Format(Plurals.Instance, text, values);

    public static void Reload() => (languageAssets, languageSave) = (null, null);
}
