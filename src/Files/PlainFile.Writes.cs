using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Swarmwake.Files;

/// <summary>
/// The writes of the data folder. None follows a link: a name is made afresh, a link is moved or removed itself, and a
/// folder that the game keeps is a folder of its own. A full disk is noted in <see cref="DiskSpace"/> by every one.
/// </summary>
public static partial class PlainFile
{
    private static readonly ConcurrentQueue<string> notes = new();

    /// <summary>
    /// A new file for writing, made afresh at the name: a file, link or pipe there is removed first (never what a link
    /// points to), and if anything takes the name meanwhile the making fails rather than write through it.
    /// </summary>
    /// <param name="ownerOnly">Only the file's owner may read it.</param>
    /// <exception cref="IOException">A folder stands at the name, or the disk refuses.</exception>
    public static Stream CreateNew(string path, bool ownerOnly = false)
    {
        if (KindOf(path) == FileKind.Folder)
            throw new NotPlainFileException(path, FileKind.Folder);
        return Watch(() =>
        {
            FileSystem.Current.Delete(path);
            return new WatchedStream(
                FileSystem.Current.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, ownerOnly)
            );
        });
    }

    /// <summary>Flushes a stream of <see cref="CreateNew"/> through to the disk itself.</summary>
    public static void FlushToDisk(Stream stream)
    {
        if (stream is WatchedStream watched)
            watched.FlushToDisk();
        else
            stream.Flush();
    }

    /// <summary>Writes a whole file in place of whatever had the name, which is set aside unless it is a plain file.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        if (KindOf(path) is not (FileKind.Absent or FileKind.Plain))
            SetAside(path, "not-a-file");
        using var stream = CreateNew(path);
        stream.Write(bytes);
    }

    /// <summary>Adds text to the end of a plain file, made if it is missing. Anything else at the name is left unopened.</summary>
    /// <exception cref="IOException">No plain file can be at the name, or the disk refuses.</exception>
    public static void Append(string path, string text)
    {
        if (KindOf(path) is var kind && kind is not (FileKind.Absent or FileKind.Plain))
            throw new NotPlainFileException(path, kind);
        using var stream = new WatchedStream(
            FileSystem.Current.Open(path, FileMode.Append, FileAccess.Write, FileShare.Read)
        );
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>The length of a plain file, or 0 where there is none.</summary>
    public static long LengthOf(string path)
    {
        if (KindOf(path) != FileKind.Plain)
            return 0;
        using var stream = FileSystem.Current.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return stream.Length;
    }

    /// <summary>Renames a file or a link, never what a link points to.</summary>
    public static void Move(string from, string to, bool overwrite = false) =>
        Watch(() => FileSystem.Current.Move(from, to, overwrite));

    /// <summary>Removes a file or a link; nothing there is no error.</summary>
    public static void Delete(string path) => Watch(() => FileSystem.Current.Delete(path));

    /// <summary>
    /// Holds a file open that no other process may open, for as long as the result is not disposed: a second copy of
    /// the game fails here. A link or pipe at the name would lock what it leads to, or wait, so the caller sets aside
    /// whatever is not a plain file first.
    /// </summary>
    /// <exception cref="IOException">Another process holds it.</exception>
    public static IDisposable Lock(string path) =>
        Watch(() => FileSystem.Current.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <summary>
    /// Makes a folder and the folders above it, where the player chose to have them (the data folder, which may itself
    /// be reached through a link). A folder inside it that the game keeps is made by <see cref="KeepFolder"/>.
    /// </summary>
    public static void MakeFolder(string folder) => Watch(() => FileSystem.Current.CreateFolder(folder));

    /// <summary>
    /// Makes sure that a folder the game keeps is a folder of its own. A link, file, pipe or device at its name is set
    /// aside and noted, as a damaged save is, and never followed: what a link points to stays untouched.
    /// </summary>
    /// <exception cref="IOException">The folder can't be made, or something took its name meanwhile.</exception>
    public static void KeepFolder(string folder)
    {
        var kind = KindOf(folder);
        if (kind == FileKind.Folder)
            return;
        if (kind != FileKind.Absent)
        {
            var aside = SetAside(folder, "not-a-folder");
            notes.Enqueue(
                $"{Path.GetFileName(folder)} was {NotPlainFileException.Describe(kind)}, not a folder; it was moved to {Path.GetFileName(aside)}."
            );
        }
        Watch(() => FileSystem.Current.CreateFolder(folder));
        if (KindOf(folder) is var made && made != FileKind.Folder)
            throw new NotPlainFileException(folder, made);
    }

    /// <summary>A line for the log on what stood in the way of the game's folders, and where it went; each given once.</summary>
    public static bool TryTakeNote([NotNullWhen(true)] out string? note) => notes.TryDequeue(out note);

    private static void Watch(Action write) =>
        Watch(() =>
        {
            write();
            return 0;
        });

    private static T Watch<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (IOException error)
        {
            DiskSpace.Note(error);
            throw;
        }
    }
}
