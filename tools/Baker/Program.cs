using Swarmwake.Baker;
using Swarmwake.Baker.Art;
using Swarmwake.Baker.Sound;

// Turns content/ into what the game loads: art becomes an atlas, recipes become sounds, and the rest is copied.
// A program that needs only part of it, such as the server its flags, names the part's folder last.
if (args is not [var content, var cacheFolder, var output, .. var rest] || rest.Length > 1)
{
    Console.Error.WriteLine("usage: baker CONTENT CACHE OUTPUT [ONLY-THIS-FOLDER/]");
    return 2;
}
var only = rest is [var part] ? part : "";

try
{
    using var cache = new BakeCache(cacheFolder);
    var files = new Dictionary<string, string>();
    foreach (var file in Directory.GetFiles(content, "*", SearchOption.AllDirectories))
    {
        var name = Path.GetRelativePath(content, file).Replace('\\', '/');
        if (!name.StartsWith("art/") && !name.StartsWith("sound/"))
            files[name] = file;
    }
    var art = ArtBaker.Bake(Path.Combine(content, "art"), cache);
    var sound = SoundBaker.Bake(Path.Combine(content, "sound"), cache);
    foreach (var (name, file) in art.Concat(sound))
        files["baked/" + name] = file;

    FolderMirror.Update(output, files.Where(file => file.Key.StartsWith(only)).ToDictionary());
    cache.DropUnused();
    return 0;
}
catch (Exception exception) when (exception.GetBaseException() is BakeException problem)
{
    // In this form the build shows it as an error of that file.
    Console.Error.WriteLine($"{Path.GetFullPath(problem.File)} : error BAKE: {problem.Message}");
    return 1;
}
