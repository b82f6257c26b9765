namespace Swarmwake.Game.Core;

/// <summary>Files kept in folders of the player's data folder. A device without one keeps nothing.</summary>
public static class StreamingAssets
{
    /// <summary>As much as a download may bring, which is what these files come from.</summary>
    private const int MaxBytes = 4 * 1024 * 1024;

    public static string streamingAssetPath => Device.Current.DataFolder;

    /// <summary>
    /// Writes a new file in place of whatever had the name: a link there, or at the folder, is set aside, not written
    /// through.
    /// </summary>
    public static void SaveDatas(string folder, string name, byte[] bytes)
    {
        if (streamingAssetPath.Length == 0)
            return;
        var directory = Path.Combine(streamingAssetPath, folder);
        try
        {
            PlainFile.KeepFolder(directory);
            PlainFile.WriteNew(Path.Combine(directory, name), bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that can't be kept (a full disk, a folder that is not ours) costs only the next download.
        }
    }

    /// <summary>Null unless a plain file of a size that a download could bring is there, in a folder of our own.</summary>
    public static byte[]? LoadDatas(string folder, string name)
    {
        var file = Path.Combine(streamingAssetPath, folder, name);
        return
            streamingAssetPath.Length > 0
            && PlainFile.KindOf(Path.Combine(streamingAssetPath, folder)) == FileKind.Folder
            && PlainFile.KindOf(file) == FileKind.Plain
            ? PlainFile.ReadAtMost(file, MaxBytes)
            : null;
    }

    public static void SaveImage(string folder, Texture image) => SaveDatas(folder, image.Name, PngCodec.Encode(image));

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? LoadImage(string folder, string name) =>
        LoadDatas(folder, name) is { } bytes ? PngCodec.Decode(bytes, name) : null;
}
