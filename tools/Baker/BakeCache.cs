using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Swarmwake.Baker;

/// <summary>
/// Baked files named after a hash of their source and of the baker itself, so nothing is baked twice and nothing is
/// ever stale. Projects that build at the same time take turns.
/// </summary>
internal sealed class BakeCache : IDisposable
{
    private static readonly Guid BakerVersion = typeof(BakeCache).Module.ModuleVersionId;

    private readonly string folder;
    private readonly FileStream turn;
    private readonly ConcurrentDictionary<string, bool> used = [];

    public BakeCache(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        turn = WaitForTurn(this.folder + ".lock");
    }

    /// <summary>The file baked from a source, which <paramref name="bake"/> makes if it is not there yet.</summary>
    public string Get(string source, Action<Stream> bake)
    {
        var hash = SHA1.HashData(Encoding.UTF8.GetBytes(BakerVersion + source));
        var path = Path.Combine(folder, Convert.ToHexStringLower(hash));
        used[path] = true;
        if (File.Exists(path))
            return path;

        var unfinished = $"{path}.{Guid.NewGuid():N}";
        using (var stream = File.Create(unfinished))
            bake(stream);
        File.Move(unfinished, path, overwrite: true);
        return path;
    }

    public void DropUnused()
    {
        foreach (var file in Directory.GetFiles(folder).Where(file => !used.ContainsKey(file)))
            File.Delete(file);
    }

    public void Dispose() => turn.Dispose();

    private static FileStream WaitForTurn(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (attempt < 6000)
            {
                Thread.Sleep(100);
            }
        }
    }
}
