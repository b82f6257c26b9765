namespace Swarmwake.Game.Core;

/// <summary>Files kept in folders of the player's data folder. A device without one keeps nothing.</summary>
public static class StreamingAssets
{
    public static string streamingAssetPath => Device.Current.DataFolder;

    public static void SaveDatas(string folder, string name, byte[] bytes)
    {
        if (streamingAssetPath.Length == 0)
            return;
        var directory = Directory.CreateDirectory(Path.Combine(streamingAssetPath, folder));
        File.WriteAllBytes(Path.Combine(directory.FullName, name), bytes);
    }

    public static byte[]? LoadDatas(string folder, string name)
    {
        var file = Path.Combine(streamingAssetPath, folder, name);
        return streamingAssetPath.Length > 0 && File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public static void SaveImage(string folder, Texture image) => SaveDatas(folder, image.Name, PngCodec.Encode(image));

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Texture? LoadImage(string folder, string name) =>
        LoadDatas(folder, name) is { } bytes ? PngCodec.Decode(bytes, name) : null;
}
