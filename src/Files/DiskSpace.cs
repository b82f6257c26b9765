namespace Swarmwake.Files;

/// <summary>
/// Whether a write of the layer has met a full disk. Every writer gives up on its own terms (the save keeps its last
/// whole copy and tries again, the log and the events stop quietly), and the player is told once, not by each.
/// </summary>
public static class DiskSpace
{
    // The system's numbers for no space and for a full quota: Linux and macOS share the first, not the second.
    private const int NoSpace = 28;
    private const int QuotaLinux = 122;
    private const int QuotaMac = 69;
    private const int DiskFullWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullWindows = unchecked((int)0x80070027);

    private static int ranOut;
    private static int told;

    /// <summary>Whether the disk has been full at some write since the start.</summary>
    public static bool RanOut => Volatile.Read(ref ranOut) == 1;

    public static bool IsFull(Exception error) =>
        error is IOException { HResult: NoSpace or QuotaLinux or QuotaMac or DiskFullWindows or HandleDiskFullWindows };

    /// <summary>True the first time it is asked after the disk was found full, and never again.</summary>
    public static bool TellOnce() => RanOut && Interlocked.Exchange(ref told, 1) == 0;

    /// <summary>Forgets what was found and told, for one process that starts the game many times.</summary>
    public static void Reset() => (ranOut, told) = (0, 0);

    internal static void Note(Exception error)
    {
        if (IsFull(error))
            Volatile.Write(ref ranOut, 1);
    }
}
