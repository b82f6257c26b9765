namespace Swarmwake.Engine.Storage;

/// <summary>
/// The player's saved values. They are read from memory and written out as a whole between frames, so changes made in
/// one frame (a purchase and its price) are stored together or not at all. Without a folder they last until exit.
/// </summary>
public static class Preferences
{
    private const int FramesBeforeSaving = Time.FramesPerSecond / 2;

    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static long? changedAtFrame;
    private static List<string> notes = [];
    private static bool failing;

    static Preferences() =>
        Statics.OnReset(() =>
        {
            Close();
            (values, Recovery, notes, failing, SavingFailed, DiskFull) = ([], SaveRecovery.None, [], false, null, null);
            DiskSpace.Reset();
        });

    /// <summary>
    /// Raised on the main thread when saving starts to fail, so that the player hears of it once rather than only the
    /// log. The game goes on trying, and it is raised again only after a save has gone through.
    /// </summary>
    public static event Action? SavingFailed;

    /// <summary>
    /// Raised on the main thread, once, when a write of the game's files (the save, the log, the events, a cache) first
    /// meets a full disk. It stands for <see cref="SavingFailed"/> too: a save that fails for want of space says no more.
    /// </summary>
    public static event Action? DiskFull;

    /// <summary>What had to be done about a damaged save when it was opened, for telling the player.</summary>
    public static SaveRecovery Recovery { get; private set; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Told of each step of each write as it is done, on the writing thread: trials stop the process there.</summary>
    public static Action<SaveStep>? AfterSaveStep { get; set; }

    /// <summary>Loads the save in a folder and keeps other copies of the game away from it.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy is using it.</exception>
    public static void Open(string folder)
    {
        Close();
        file = new PreferenceFile(folder);
        (values, Recovery) = file.Load();
        notes = file.Notes;
    }

    /// <summary>Writes what is unsaved, waits for the disk and lets go of the folder.</summary>
    public static void Close()
    {
        if (changedAtFrame is not null)
            Save();
        file?.Dispose();
        file = null;
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            changedAtFrame ??= Time.Frame;
    }

    public static void DeleteAll()
    {
        values.Clear();
        changedAtFrame ??= Time.Frame;
    }

    internal static void SaveIfDue()
    {
        // The host opens its log once the folder is known to be this copy's own, which is after the save was opened.
        foreach (var note in notes)
            Log.Info(note);
        notes.Clear();
        while (PlainFile.TryTakeNote(out var note))
            Log.Info(note);

        var failure = file?.TakeFailure();
        if (DiskSpace.TellOnce())
            DiskFull?.Invoke();
        if (failure != null)
        {
            Log.Error($"The game could not be saved and will try again: {failure.Message}");
            changedAtFrame ??= Time.Frame;
            if (!failing)
            {
                failing = true;
                if (!DiskSpace.IsFull(failure))
                    SavingFailed?.Invoke();
            }
        }
        else if (failing && file?.LastWriteWorked == true)
            failing = false;
        if (Time.Frame - changedAtFrame >= FramesBeforeSaving)
            Save();
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changedAtFrame ??= Time.Frame;
    }

    private static void Save()
    {
        changedAtFrame = null;
        file?.SaveInBackground([.. values]);
    }
}
