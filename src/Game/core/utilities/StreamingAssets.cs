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
}
