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

    /// <summary>Replaces the whole save. What the catalogue leaves out (name, language, volumes) returns to its default.</summary>
    public void ForceData()
    {
        SavePrefs.DeleteAll();
        foreach (var (key, value) in keysInt)
            SavePrefs.SetInt(key, value);
        foreach (var (key, value) in keysFloat)
            SavePrefs.SetFloat(key, value);
        foreach (var (key, value) in keysString)
            SavePrefs.SetString(key, value);

        // The language is cached and the sounds that play keep their volume, so both must hear of the wipe.
        LanguageManager.Reload();
        (AudioManager.VolumeSound, AudioManager.VolumeMusic) = (AudioManager.VolumeSound, AudioManager.VolumeMusic);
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
            .ToDictionary(key => key, key => Preferences.Has(key) ? SavePrefs.GetString(key) : null);
}
