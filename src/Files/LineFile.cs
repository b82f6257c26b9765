using System.Text;

namespace Swarmwake.Files;

/// <summary>
/// A text file made afresh and written a line at a time, such as a log. Whatever the disk does, writing and closing it
/// never throw: at the first refusal (a full disk, a pulled drive) it gives up quietly and keeps nothing more.
/// </summary>
public sealed class LineFile : IDisposable
{
    private readonly Stream stream;
    private bool broken;

    private LineFile(Stream stream) => this.stream = stream;

    /// <summary>Whether a write has failed, so that nothing more is written.</summary>
    public bool GaveUp => broken;

    /// <summary>Makes the file in place of whatever had the name, which is set aside unless it is a plain file.</summary>
    /// <returns>The file, and what stood in its way when something did.</returns>
    /// <exception cref="IOException">The file can't be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be made.</exception>
    public static (LineFile File, string? SetAside) Create(string path)
    {
        string? setAside = null;
        if (PlainFile.KindOf(path) is var kind && kind is not (FileKind.Absent or FileKind.Plain))
        {
            var aside = Path.GetFileName(PlainFile.SetAside(path, "not-a-file"));
            setAside =
                $"{Path.GetFileName(path)} was {NotPlainFileException.Describe(kind)}, not a file; it was moved to {aside}.";
        }
        return (new LineFile(PlainFile.CreateNew(path)), setAside);
    }

    /// <summary>Writes the line at once, unbuffered, so that a crash right after it still leaves it in the file.</summary>
    public void WriteLine(string line)
    {
        if (broken)
            return;
        try
        {
            stream.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            broken = true;
        }
    }

    public void Dispose()
    {
        try
        {
            stream.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing is left unwritten: every line went out whole or not at all.
        }
    }
}
