namespace Swarmwake.Files;

/// <summary>The files that ship with the game or the server, read whole: their folder is the build's, not the player's.</summary>
public static class ShippedFile
{
    /// <summary>Whether the file is there. An install may lay its content out as links, which are followed here.</summary>
    public static bool Exists(string path) => File.Exists(path);

    /// <exception cref="IOException">The file is missing or can't be read.</exception>
    public static byte[] ReadBytes(string path)
    {
        using var stream = FileSystem.Current.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var read = new MemoryStream();
        stream.CopyTo(read);
        return read.ToArray();
    }

    /// <summary>A text file, read as <see cref="File.ReadAllText(string)"/> reads it.</summary>
    public static string ReadText(string path) =>
        new StreamReader(new MemoryStream(ReadBytes(path)), detectEncodingFromByteOrderMarks: true).ReadToEnd();
}
