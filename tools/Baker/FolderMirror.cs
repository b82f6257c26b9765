namespace Swarmwake.Baker;

/// <summary>Makes a folder hold exactly the given files, copying only those that changed.</summary>
internal static class FolderMirror
{
    /// <param name="files">The source of each file, by its name within the folder.</param>
    public static void Update(string folder, Dictionary<string, string> files)
    {
        var strays = Directory
            .CreateDirectory(folder)
            .GetFiles("*", SearchOption.AllDirectories)
            .Select(file => file.FullName)
            .ToHashSet();
        foreach (var (name, path) in files)
        {
            var (source, target) = (new FileInfo(path), new FileInfo(Path.Combine(folder, name)));
            strays.Remove(target.FullName);
            if (target.Exists && target.Length == source.Length && target.LastWriteTimeUtc == source.LastWriteTimeUtc)
                continue;
            target.Directory!.Create();
            source.CopyTo(target.FullName, overwrite: true);
            File.SetLastWriteTimeUtc(target.FullName, source.LastWriteTimeUtc);
        }
        foreach (var stray in strays)
            File.Delete(stray);
    }
}
