namespace Swarmwake.Game.Online;

/// <summary>A snapshot of the saved game: every key of the <see cref="BackupCatalogue"/> with its value, unscrambled.</summary>
public class BackupStruct
{
    public Dictionary<string, int> keysInt = [];
    public Dictionary<string, float> keysFloat = [];

    /// <summary>Null stands for a key that was never stored.</summary>
    public Dictionary<string, string?> keysString = [];

    /// <summary>Null unless the node holds a saved game: restoring anything less would only wipe the save.</summary>
    public static BackupStruct? Parse(DataSnapshot snapshot) =>
        Records.Parse<BackupStruct>(snapshot) is { keysInt.Count: > 0 } backup ? backup : null;

    public void LoadData()
    {
        LoadKeyInt();
        LoadKeyFloat();
        LoadKeyString();
    }

    /// <summary>
    /// Replaces the whole save with what the catalogue allows of the backup: its own keys, each of its own type and in
    /// its range. What the catalogue leaves out (name, language, volumes) returns to its default.
    /// </summary>
    /// <returns>How many entries were left out, or null when nothing was fit to restore and the save is untouched.</returns>
    public int? ForceData()
    {
        var textRules = BackupCatalogue.Texts().ToDictionary(rule => rule.Key, rule => rule.IsValid);
        var texts = keysString
            .Where(entry =>
                textRules.TryGetValue(entry.Key, out var isValid) && (entry.Value is null || isValid(entry.Value))
            )
            .ToList();
        var lists = texts.ToDictionary(entry => entry.Key, entry => entry.Value);
        var integerRules = BackupCatalogue
            .Integers(kind =>
                BackupCatalogue.ItemsIn(lists.GetValueOrDefault($"ListEquipment{kind.equipmentID}")) ?? []
            )
            .ToDictionary(rule => rule.Key);
        var allowed = keysInt
            .Where(entry => integerRules.TryGetValue(entry.Key, out var rule) && rule.Allows(entry.Value))
            .ToDictionary();
        var disagreeing = BackupCatalogue.Disagreeing(allowed).ToHashSet();
        var integers = allowed.Where(entry => !disagreeing.Contains(entry.Key)).ToList();
        if (integers.Count == 0)
            return null;

        SavePrefs.DeleteAll();
        foreach (var (key, value) in integers)
            SavePrefs.SetInt(key, value);
        foreach (var (key, value) in texts)
            SavePrefs.SetString(key, value);

        // The language is cached and the sounds that play keep their volume, so both must hear of the wipe.
        LanguageManager.Reload();
        (AudioManager.VolumeSound, AudioManager.VolumeMusic) = (AudioManager.VolumeSound, AudioManager.VolumeMusic);
        return keysInt.Count + keysFloat.Count + keysString.Count - integers.Count - texts.Count;
    }

    private void LoadKeyInt() =>
        keysInt = BackupCatalogue
            .Integers()
            .ToDictionary(entry => entry.Key, entry => SavePrefs.GetInt(entry.Key, entry.Default));

    // The saved game has no fractions; the map is part of the stored format.
    private void LoadKeyFloat() => keysFloat = [];

    private void LoadKeyString() =>
        keysString = BackupCatalogue
            .Texts()
            .ToDictionary(rule => rule.Key, rule => Preferences.Has(rule.Key) ? SavePrefs.GetString(rule.Key) : null);
}
