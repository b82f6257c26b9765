namespace Swarmwake.Files;

/// <summary>What can stand at a name in a folder.</summary>
public enum FileKind
{
    Absent,
    Plain,
    Folder,
    Link,

    /// <summary>A named pipe, a device or a socket.</summary>
    Other,
}
