namespace Swarmwake.Desktop;

/// <summary>Writes the log of this launch into the data folder, up to a size that a repeating error cannot pass.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MostCharacters = 2_000_000;

    private readonly StreamWriter writer;
    private long written;

    public LogFile(string folder)
    {
        writer = new StreamWriter(Path.Combine(folder, "game.log")) { AutoFlush = true };
        Log.InfoWritten += WriteInfo;
        Log.ErrorWritten += WriteError;
    }

    public void Dispose()
    {
        Log.InfoWritten -= WriteInfo;
        Log.ErrorWritten -= WriteError;
        writer.Dispose();
    }

    private void WriteInfo(string message) => Write("info", message);

    private void WriteError(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        if ((written += message.Length) > MostCharacters)
            return;
        try
        {
            writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game for the sake of its log.
            written = MostCharacters;
        }
    }
}
