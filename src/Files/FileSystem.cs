using System.Runtime.InteropServices;

namespace Swarmwake.Files;

/// <summary>
/// What the file layer asks of the disk, and nothing else does. The disk itself serves the game; a test stands a system
/// of its own in for one flow of work (and the tasks that it starts), to fail as a full or broken disk fails.
/// </summary>
public class FileSystem
{
    private static readonly FileSystem Disk = new();
    private static readonly AsyncLocal<FileSystem?> StandingIn = new();

    public static FileSystem Current => StandingIn.Value ?? Disk;

    /// <summary>Serves this flow of work from <paramref name="system"/> until the result is disposed.</summary>
    public static IDisposable StandIn(FileSystem system)
    {
        var before = StandingIn.Value;
        StandingIn.Value = system;
        return new Restore(() => StandingIn.Value = before);
    }

    /// <param name="ownerOnly">A file that it makes may be read by its owner alone.</param>
    public virtual Stream Open(string path, FileMode mode, FileAccess access, FileShare share, bool ownerOnly = false)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            BufferSize = 1,
        };
        if (ownerOnly && !OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Renames a file or a link, never what a link points to.</summary>
    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>
    /// Renames a link itself, wherever it leads. The framework's moves look through a link first, and refuse one that
    /// leads to a folder or to nothing.
    /// </summary>
    public virtual void MoveLink(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            File.Move(from, to);
        else if (Rename(from, to) != 0)
            throw new IOException(
                $"{from} cannot be moved (error {Marshal.GetLastPInvokeError()}).",
                Marshal.GetLastPInvokeError()
            );
    }

    /// <summary>Removes a file or a link; nothing there is no error.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
