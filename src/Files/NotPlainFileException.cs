namespace Swarmwake.Files;

/// <summary>A name that holds something other than a plain file, which is left unopened.</summary>
public sealed class NotPlainFileException(string path, FileKind kind)
    : IOException($"{path} is {Describe(kind)}, not a plain file.")
{
    public FileKind Kind => kind;

    public static string Describe(FileKind kind) =>
        kind switch
        {
            FileKind.Absent => "missing",
            FileKind.Folder => "a folder",
            FileKind.Link => "a link",
            _ => "a pipe or a device",
        };
}
