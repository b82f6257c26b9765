namespace Swarmwake.Game.Core;

/// <summary>Files kept in folders of the player's data folder. A device without one keeps nothing.</summary>
public static class StreamingAssets
{
    /// <summary>As much as a download may bring, which is what these files come from.</summary>
    private const int MaxBytes = 4 * 1024 * 1024;

    public static string streamingAssetPath => Device.Current.DataFolder;

    /// <summary>Writes a new file in place of whatever had the name: a link there is replaced, not written through.</summary>
    public static void SaveDatas(string folder, string name, byte[] bytes)
    {
        if (streamingAssetPath.Length == 0)
            return;
        var directory = Directory.CreateDirectory(Path.Combine(streamingAssetPath, folder));
        var file = Path.Combine(directory.FullName, name);
        if (PlainFile.KindOf(file) is not (FileKind.Absent or FileKind.Plain))
            PlainFile.SetAside(file, "not-a-file");
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
    }

    /// <summary>Null unless a plain file of a size that a download could bring is there.</summary>
    public static byte[]? LoadDatas(string folder, string name)
    {
        var file = Path.Combine(streamingAssetPath, folder, name);
        return streamingAssetPath.Length > 0 && PlainFile.KindOf(file) == FileKind.Plain
            ? PlainFile.ReadAtMost(file, MaxBytes)
            : null;
    }

    public static void SaveImage(string folder, Texture image) => SaveDatas(folder, image.Name, PngCodec.Encode(image));

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? LoadImage(string folder, string name) =>
        LoadDatas(folder, name) is { } bytes ? PngCodec.Decode(bytes, name) : null;
}
