namespace Swarmwake.Desktop;

/// <summary>
/// Writes the log of this launch into the data folder, up to a size that a repeating error cannot pass. A disk that
/// refuses it (full, or pulled out) ends the log quietly, never the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long MostCharacters = 2_000_000;

    private readonly LineFile? file;
    private long written;

    public LogFile(string folder)
    {
        string? setAside;
        try
        {
            // A pipe in its place would hold the game until something read it, and a link would be written through.
            (file, setAside) = LineFile.Create(Path.Combine(folder, "game.log"));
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
        file?.Dispose();
    }

    private void WriteInfo(string message) => Write("info", message);

    private void WriteError(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        if ((written += message.Length) <= MostCharacters)
            file!.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
    }
}
