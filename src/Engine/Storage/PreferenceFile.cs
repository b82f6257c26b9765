namespace Swarmwake.Engine.Storage;

/// <summary>
/// The save on disk. A new save is written beside the old one, flushed, and renamed into place, and the old one is
/// kept: whenever the process dies, one of the two is whole.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string path;
    private readonly FileStream folderLock;
    private Task writing = Task.CompletedTask;
    private KeyValuePair<string, object>[]? waiting;
    private Exception? failure;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "save.dat");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }

        try
        {
            folderLock = new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"Another copy of the game is using the data folder {folder}.");
        }
    }

    private string LastGoodPath => path + ".bak";

    public (Dictionary<string, object> Values, SaveRecovery Recovery) Load()
    {
        try
        {
            if (Read(path, out var saveIsDamaged) is { } saved)
                return (saved, SaveRecovery.None);
            if (Read(LastGoodPath, out var copyIsDamaged) is { } copy)
                return (copy, saveIsDamaged ? SaveRecovery.LoadedLastGoodCopy : SaveRecovery.None);
            return ([], saveIsDamaged || copyIsDamaged ? SaveRecovery.StartedAfresh : SaveRecovery.None);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"The save {path} cannot be read: {exception.Message}");
        }
    }

    /// <summary>Keeps the disk out of the frame. If saves come faster than it takes them, only the newest is written.</summary>
    public void SaveInBackground(KeyValuePair<string, object>[] snapshot)
    {
        if (Interlocked.Exchange(ref waiting, snapshot) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    public Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    public void Dispose()
    {
        writing.Wait();
        folderLock.Dispose();
        if (TakeFailure() is { } lost)
            Log.Error($"The game could not be saved: {lost.Message}");
    }

    private void Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            var temporary = path + ".new";
            using (var stream = File.Create(temporary))
            {
                stream.Write(PreferenceFormat.Encode(snapshot));
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Move(path, LastGoodPath, overwrite: true);
            File.Move(temporary, path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            failure = exception;
        }
    }

    /// <summary>A damaged file is renamed, so that no later save overwrites what might still be rescued by hand.</summary>
    private static Dictionary<string, object>? Read(string file, out bool isDamaged)
    {
        isDamaged = false;
        if (!File.Exists(file))
            return null;
        if (PreferenceFormat.Decode(File.ReadAllBytes(file)) is { } values)
            return values;

        isDamaged = true;
        var number = 1;
        while (File.Exists($"{file}.damaged-{number}"))
            number++;
        File.Move(file, $"{file}.damaged-{number}");
        return null;
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
