using System.Runtime.InteropServices;

namespace Swarmwake.Files;

/// <summary>
/// Makes renames in a folder durable. A rename lives in the folder, not in the file, so until the folder itself is
/// flushed a power cut can bring back the names from before it.
/// </summary>
public static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;

    /// <exception cref="IOException">The disk refused it.</exception>
    public static void Flush(string folder)
    {
        // Windows journals the names in a folder with the rename itself, and has no call to flush one.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException(
                $"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()})."
            );
        try
        {
            // Some file systems can't flush a folder and say so; they have nothing more to write.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != InvalidArgument)
                throw new IOException($"The folder {folder} could not be flushed (error {error}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
