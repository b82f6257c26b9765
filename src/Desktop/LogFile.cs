namespace Swarmwake.Desktop;

/// <summary>Writes the log of this launch into the data folder, up to a size that a repeating error cannot pass.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MostCharacters = 2_000_000;

    private readonly StreamWriter? writer;
    private long written;

    public LogFile(string folder)
    {
        var file = Path.Combine(folder, "game.log");
        string? setAside = null;
        try
        {
            // A pipe in its place would hold the game until something read it, and a link would be written through.
            var kind = PlainFile.KindOf(file);
            if (kind is not (FileKind.Absent or FileKind.Plain))
            {
                var aside = Path.GetFileName(PlainFile.SetAside(file, "not-a-file"));
                setAside = $"game.log was {NotPlainFileException.Describe(kind)}, not a file; it was moved to {aside}.";
            }
            File.Delete(file);
            var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game plays on without a log rather than not at all.
            Console.Error.WriteLine($"Swarmwake keeps no log this time: {error.Message}");
            return;
        }
        Log.InfoWritten += WriteInfo;
        Log.ErrorWritten += WriteError;
        if (setAside != null)
            Log.Info(setAside);
    }

    public void Dispose()
    {
        Log.InfoWritten -= WriteInfo;
        Log.ErrorWritten -= WriteError;
        writer?.Dispose();
    }

    private void WriteInfo(string message) => Write("info", message);

    private void WriteError(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        if ((written += message.Length) > MostCharacters)
            return;
        try
        {
            writer!.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game for the sake of its log.
            written = MostCharacters;
        }
    }
}
