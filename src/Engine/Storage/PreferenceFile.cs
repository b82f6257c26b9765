namespace Swarmwake.Engine.Storage;

/// <summary>
/// The save on disk. A new save is written beside the old one, flushed, and renamed into place, and the old one is
/// kept: whenever the process dies, one of the two is whole.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>Hundreds of times any real save: a larger file is not one, and reading it whole could exhaust memory.</summary>
    private const int MaxBytes = 64 * 1024 * 1024;

    private readonly string folder;
    private readonly string path;
    private readonly IDisposable folderLock;
    private Task writing = Task.CompletedTask;
    private KeyValuePair<string, object>[]? waiting;
    private Exception? failure;
    private bool lastWriteWorked;

    public PreferenceFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "save.dat");
        try
        {
            PlainFile.MakeFolder(folder);
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            PlainFile.CreateNew(probe).Dispose();
            PlainFile.Delete(probe);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }

        try
        {
            // Opening a pipe or a link as the lock would wait for a writer, or lock what the link points to.
            SetAsideUnlessPlain(path + ".lock");
            folderLock = PlainFile.Lock(path + ".lock");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"Another copy of the game is using the data folder {folder}.");
        }
    }

    /// <summary>Lines for the log on what stood in the way in the folder, and where it was moved.</summary>
    public List<string> Notes { get; } = [];

    private string LastGoodPath => path + ".bak";
    private string NewPath => path + ".new";

    /// <summary>
    /// The newest whole save. A whole temporary file is newer than the save, as it is renamed only once it is whole:
    /// the process died before its renames, and they are finished here.
    /// </summary>
    public (Dictionary<string, object> Values, SaveRecovery Recovery) Load()
    {
        try
        {
            // A name that holds no plain file would make every later save fail, or read without end.
            var oddSave = SetAsideUnlessPlain(path);
            var oddCopy = SetAsideUnlessPlain(LastGoodPath);
            SetAsideUnlessPlain(NewPath);

            var saved = Read(path, setAsideDamage: true);
            var newer = saved.Kind == SaveKind.FromNewerVersion;
            if (Read(NewPath, setAsideDamage: false) is { Values: { } newest })
            {
                if (saved.Kind == SaveKind.Whole)
                    PlainFile.Move(path, LastGoodPath, overwrite: true);
                PlainFile.Move(NewPath, path, overwrite: true);
                FolderFlush.Flush(folder);
                return (newest, newer ? SaveRecovery.SetAsideNewerVersion : SaveRecovery.None);
            }
            if (saved.Values is { } values)
                return (values, SaveRecovery.None);

            var copy = Read(LastGoodPath, setAsideDamage: true);
            var recovery =
                newer || copy.Kind == SaveKind.FromNewerVersion ? SaveRecovery.SetAsideNewerVersion
                : oddSave && copy.Kind == SaveKind.Whole ? SaveRecovery.NotAFileLoadedLastGoodCopy
                : oddSave || oddCopy ? SaveRecovery.NotAFileStartedAfresh
                : saved.Kind == SaveKind.Damaged && copy.Kind == SaveKind.Whole ? SaveRecovery.LoadedLastGoodCopy
                : saved.Kind == SaveKind.Damaged || copy.Kind == SaveKind.Damaged ? SaveRecovery.StartedAfresh
                : SaveRecovery.None;
            return (copy.Values ?? [], recovery);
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

    /// <summary>Whether the newest write that ended went through.</summary>
    public bool LastWriteWorked => Volatile.Read(ref lastWriteWorked);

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
            var bytes = PreferenceFormat.Encode(snapshot);
            // Made afresh, so that whatever took the name meanwhile (a link, a pipe) is neither followed nor waited on.
            using (var stream = PlainFile.CreateNew(NewPath))
            {
                stream.Write(bytes, 0, bytes.Length / 2);
                Preferences.AfterSaveStep?.Invoke(SaveStep.PartWritten);
                stream.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
                PlainFile.FlushToDisk(stream);
            }
            Preferences.AfterSaveStep?.Invoke(SaveStep.NewWritten);
            if (PlainFile.KindOf(path) != FileKind.Absent)
                PlainFile.Move(path, LastGoodPath, overwrite: true);
            Preferences.AfterSaveStep?.Invoke(SaveStep.OldKept);
            PlainFile.Move(NewPath, path);
            Preferences.AfterSaveStep?.Invoke(SaveStep.NewInPlace);
            FolderFlush.Flush(folder);
            Preferences.AfterSaveStep?.Invoke(SaveStep.FolderFlushed);
            Volatile.Write(ref lastWriteWorked, true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Volatile.Write(ref lastWriteWorked, false);
            failure = exception;
        }
    }

    /// <summary>
    /// A save that can't be played is renamed, so that no later save overwrites what might still be rescued by hand, or
    /// what the later version that wrote it can still open. A broken temporary file is only a write that was cut short.
    /// </summary>
    private static SaveContent Read(string file, bool setAsideDamage)
    {
        if (PlainFile.KindOf(file) == FileKind.Absent)
            return new(SaveKind.Absent);
        // The length that the file system gives is not trusted: the read itself stops past the largest save.
        var content = PlainFile.ReadAtMost(file, MaxBytes) is { } bytes
            ? PreferenceFormat.Decode(bytes)
            : new(SaveKind.Damaged);
        if (content.Kind == SaveKind.FromNewerVersion || (content.Kind == SaveKind.Damaged && setAsideDamage))
            PlainFile.SetAside(file, content.Kind == SaveKind.FromNewerVersion ? "newer-version" : "damaged");
        return content;
    }

    /// <summary>Moves a folder, pipe, device or link out of a name that the save uses. True when it did.</summary>
    private bool SetAsideUnlessPlain(string file)
    {
        var kind = PlainFile.KindOf(file);
        if (kind is FileKind.Absent or FileKind.Plain)
            return false;
        var aside = PlainFile.SetAside(file, "not-a-file");
        Notes.Add(
            $"{Path.GetFileName(file)} was {NotPlainFileException.Describe(kind)}, not a file; it was moved to {Path.GetFileName(aside)}."
        );
        return true;
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
