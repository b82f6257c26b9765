using System.Globalization;

namespace Swarmwake.Game.Core;

/// <summary>The text tables, merged, and the rules that choose a language for a new player.</summary>
public sealed class LanguageAssets
{
    private const string SettingsFile = "data/languages.json";

    /// <summary>In order of precedence: the first text of a key wins.</summary>
    public List<TextAsset> textAssets = [];

    /// <summary>The content folder that holds the tables.</summary>
    public string path = "";

    public string languageDefault = "";
    public List<RegionDefault> regionDefaults = [];

    /// <summary>
    /// Language to the culture, such as "es-ES", whose numbers and dates it writes. The machine's own culture never
    /// decides them: a Spanish game on an English machine still writes 1.234,5 and puts the day first.
    /// </summary>
    public Dictionary<string, string> cultures = [];

    private readonly Dictionary<string, Dictionary<string, string>> dictionaryLanguage = [];

    public string pathSource => path;

    /// <summary>Language, then key, to text.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> DictionaryLanguage
    {
        get
        {
            if (dictionaryLanguage.Count == 0)
                LoadData();
            return dictionaryLanguage;
        }
    }

    public string LanguageDefault =>
        regionDefaults.Find(rule => rule.region == Device.Current.Culture.TwoLetterISOLanguageName)?.language
        ?? languageDefault;

    /// <summary>How a language writes numbers and dates; one without a culture writes them as the default does.</summary>
    public CultureInfo CultureOf(string language) =>
        cultures.TryGetValue(language, out var name) || cultures.TryGetValue(languageDefault, out name)
            ? CultureInfo.GetCultureInfo(name)
            : CultureInfo.InvariantCulture;

    /// <summary>
    /// The language that a developer or a setting means by its name ("Spanish") or its culture's code ("es",
    /// "es-ES"), in any case; null when the tables have no such language.
    /// </summary>
    public string? LanguageNamed(string nameOrCode) =>
        DictionaryLanguage.Keys.FirstOrDefault(language =>
            Same(language, nameOrCode)
            || (
                cultures.TryGetValue(language, out var culture)
                && (
                    Same(culture, nameOrCode)
                    || Same(CultureInfo.GetCultureInfo(culture).TwoLetterISOLanguageName, nameOrCode)
                )
            )
        );

    private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes every table in the folder, so that each feature can keep its own.</summary>
    public static LanguageAssets Load()
    {
        var assets = Content.Parse<LanguageAssets>(SettingsFile, Content.ReadText(SettingsFile));
        foreach (var file in Content.List(assets.pathSource, "*.tsv"))
            assets.textAssets.Add(new TextAsset(file, Content.ReadText(file)));
        return assets;
    }

    public static string[] ReadAllLines(TextAsset textAsset) => textAsset.text.Split('\n');

    /// <summary>Parses one table. Repeats and gaps are logged and never stop it.</summary>
    public static Dictionary<string, Dictionary<string, string>> GetTextFromFile(TextAsset textAsset)
    {
        var lines = Array.ConvertAll(ReadAllLines(textAsset), line => line.Trim());
        var table = new Dictionary<string, Dictionary<string, string>>();
        var header = lines[0].Split('\t');
        foreach (var language in header[1..])
            if (!table.TryAdd(language, []))
                Log.Info("Exist key " + language);

        foreach (var line in lines[1..].Where(line => line.Length > 0))
        {
            var cells = line.Split('\t');
            for (var column = 1; column < header.Length; column++)
            {
                if (column >= cells.Length)
                {
                    Log.Info(textAsset.name);
                    Log.Info(cells[0]);
                    Log.Info($"No text in {header[column]}.");
                }
                else if (!table[header[column]].TryAdd(cells[0], cells[column].Replace("\\n", "\n").Replace("\"", "")))
                    Log.Info($"Exist key {cells[0]}; line {line}");
            }
        }
        return table;
    }

    public void LoadData()
    {
        if (textAssets.Count == 0)
            return;
        dictionaryLanguage.Clear();
        foreach (var (language, texts) in textAssets.SelectMany(GetTextFromFile))
            if (!dictionaryLanguage.TryAdd(language, texts))
                dictionaryLanguage[language].AddRange(texts);
    }

    /// <summary>Falls back to the default language; null when that has no such key either.</summary>
    public string? Find(string key, string language) =>
        (TextIn(language, key) ?? TextIn(LanguageDefault, key))?.Replace("[*]", "\n");

    private string? TextIn(string language, string key) =>
        DictionaryLanguage.GetValueOrDefault(language)?.GetValueOrDefault(key);
}

/// <summary>A device whose language has this two-letter code starts in the named language.</summary>
public sealed record RegionDefault(string region, string language);

/// <summary>One tab-separated table: a header of language names, then a row for each key.</summary>
public sealed record TextAsset(string name, string text);
