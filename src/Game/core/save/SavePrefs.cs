namespace Swarmwake.Game.Core;

/// <summary>
/// The preference store as the game uses it: numbers scrambled under an encoded key, texts in the clear. Integers
/// travel as floats, so they are exact up to 16,777,216.
/// </summary>
public static class SavePrefs
{
    // Upgrades are looked up at every hit, and encoding their keys each time would fill a run with garbage.
    private static readonly Dictionary<string, string> encodedKeys = [];

    public static void SetInt(string key, int value) => SetFloat(key, value);

    /// <summary>The scrambled entry if there is one, else a plain one, else the default.</summary>
    public static int GetInt(string key, int valueDefault = 0) =>
        (int)(ReadScrambled(key) ?? Preferences.GetInt(key, valueDefault));

    public static void SetFloat(string key, float value) =>
        Preferences.SetString(Encoded(key), EncodingData.Encode(value));

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float valueDefault = 0) =>
        ReadScrambled(key) ?? Preferences.GetFloat(key, valueDefault);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A flag is on only when its number is exactly 1.</summary>
    public static bool GetFlag(string key, bool valueDefault = false) => GetInt(key, valueDefault ? 1 : 0) == 1;

    public static void SetString(string key, string? value) => Preferences.SetString(key, value ?? "");

    public static string GetString(string key, string valueDefault = "") => Preferences.GetString(key, valueDefault);

    /// <summary>Removes a number. A plain entry of the same name stays, and is what the next read finds.</summary>
    public static void DeleteKey(string key) => Preferences.Delete(Encoded(key));

    public static void DeleteKeyString(string key) => Preferences.Delete(key);

    /// <summary>Wipes the whole store, settings included.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    private static float? ReadScrambled(string key)
    {
        var encoded = Encoded(key);
        return Preferences.Has(encoded) ? EncodingData.Decode(Preferences.GetString(encoded, "")) : null;
    }

    private static string Encoded(string key)
    {
        if (!encodedKeys.TryGetValue(key, out var encoded))
            encodedKeys[key] = encoded = EncodingData.Encode(key);
        return encoded;
    }
}
