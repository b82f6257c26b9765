using System.Runtime.InteropServices;

namespace Swarmwake.Files;

/// <summary>
/// Reads what the game keeps in its data folder, where a player or another program may have put anything under the
/// names it uses. Only a plain file is read: never through a link, never a pipe (whose opening waits for a writer that
/// may never come), a device (whose length of 0 says nothing of how much it gives) or a folder. A read stops at a bound
/// of its own, whatever the file system claims.
/// </summary>
public static partial class PlainFile
{
    private const int ModeOffsetLinux = 28;
    private const int ModeOffsetMac = 4;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;
    private const int AtWorkingFolder = -100;
    private const int SymlinkNoFollow = 0x100;
    private const uint TypeField = 1;
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int NotImplemented = 38;

    /// <summary>What stands at a path, without following a link.</summary>
    public static FileKind KindOf(string path) =>
        OperatingSystem.IsWindows() ? KindByAttributes(path) : KindBySystem(path) ?? KindByAttributes(path);

    /// <summary>
    /// The bytes of a plain file if it holds at most <paramref name="maxBytes"/>, else null. Anything else at the path
    /// is left unopened and gives an <see cref="IOException"/>, as a missing file does.
    /// </summary>
    /// <exception cref="IOException">There is no plain file at the path, or it can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? ReadAtMost(string path, int maxBytes)
    {
        if (KindOf(path) is var kind && kind != FileKind.Plain)
            throw new NotPlainFileException(path, kind);

        using var stream = FileSystem.Current.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // A plain file's length may be trusted to refuse it, never to accept it: it can grow while it is read.
        if (stream.Length > maxBytes)
            return null;
        using var read = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        while (read.Length <= maxBytes && stream.Read(chunk, 0, chunk.Length) is > 0 and var count)
            read.Write(chunk, 0, count);
        return read.Length <= maxBytes ? read.ToArray() : null;
    }

    /// <summary>A text file read as <see cref="File.ReadAllText(string)"/> reads it, within the same bound.</summary>
    public static string? ReadTextAtMost(string path, int maxBytes) =>
        ReadAtMost(path, maxBytes) is { } bytes
            ? new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd()
            : null;

    /// <summary>
    /// Moves whatever stands at a path to the first free name of the form PATH.LABEL-N, and gives that name. A link is
    /// moved itself, never what it points to, so nothing outside the folder is touched.
    /// </summary>
    public static string SetAside(string path, string label)
    {
        var number = 1;
        while (KindOf($"{path}.{label}-{number}") != FileKind.Absent)
            number++;
        var aside = $"{path}.{label}-{number}";
        Watch(() =>
        {
            switch (KindOf(path))
            {
                case FileKind.Folder:
                    FileSystem.Current.MoveFolder(path, aside);
                    break;
                case FileKind.Link:
                    FileSystem.Current.MoveLink(path, aside);
                    break;
                default:
                    FileSystem.Current.Move(path, aside, overwrite: false);
                    break;
            }
        });
        return aside;
    }

    /// <summary>
    /// What the file system's attributes tell, which is all that Windows has and all that is left where the system
    /// refuses the call below: links and folders, but no pipes or devices.
    /// </summary>
    private static FileKind KindByAttributes(string path)
    {
        var info = new FileInfo(path);
        return !info.Exists && !Directory.Exists(path) ? FileKind.Absent
            : info.LinkTarget != null ? FileKind.Link
            : info.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : info.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Other
            : FileKind.Plain;
    }

    /// <summary>What the system says stands at a path, or null when it can't say: an old kernel, or a sandbox.</summary>
    private static FileKind? KindBySystem(string path)
    {
        // Room for either system's record of a file.
        var status = new byte[512];
        int result;
        try
        {
            if (OperatingSystem.IsMacOS())
                result =
                    RuntimeInformation.OSArchitecture == Architecture.X64
                        ? MacStat64(path, status)
                        : MacStat(path, status);
            else
                result = LinuxStat(AtWorkingFolder, path, SymlinkNoFollow, TypeField, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return null;
        }
        if (result != 0)
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchFile or NotAFolder => FileKind.Absent,
                NotPermitted or NotImplemented => null,
                var error => throw new IOException($"{path} cannot be examined (error {error})."),
            };
        var offset = OperatingSystem.IsMacOS() ? ModeOffsetMac : ModeOffsetLinux;
        return (BitConverter.ToUInt16(status, offset) & TypeBits) switch
        {
            PlainType => FileKind.Plain,
            FolderType => FileKind.Folder,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
    }

    // The record that statx fills has the same layout on every architecture.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxStat(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int MacStat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
