/*
 * Turns a folder of SVG files, the flags and the typefaces into the atlas, its indexes and the
 * flag files. Each SVG file and typeface first becomes a cached batch of pictures. The paths of
 * the batches then form part of the key of each output, so that a changed drawing leads to new
 * outputs while unchanged batches can be taken from the cache.
 */
using System.Text.Json;
using SkiaSharp;
using Swarmwake.Baker.Flags;

namespace Swarmwake.Baker.Art;

/// <summary>Bakes every SVG file and the fonts into the atlas and its indexes.</summary>
internal static class ArtBaker
{
    /// <summary>
    /// The pixel array must hold width times height entries, here 8 × 8 = 64.
    /// </summary>
    private static readonly Picture White = new(
        "white",
        new SKRect(-48, -48, 48, 48),
        [0, 0, 0, 0],
        8,
        8,
        [.. Enumerable.Repeat(uint.MaxValue, 64)]
    );

    /// <summary>Gives the cached file for each name that the game loads.</summary>
    public static Dictionary<string, string> Bake(string folder, BakeCache cache)
    {
        // GetFiles promises no order, and the joined key below depends on it, so the paths are
        // sorted the same way under any culture.
        var paths = Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToArray();
        var batches = new string[paths.Length];
        // Each run fills its own slot, so the batches keep the order of the paths however the
        // threads finish.
        Parallel.For(0, paths.Length, i => batches[i] = Rasterise(folder, paths[i], cache));
        var flags = FlagBaker.Bake(folder, cache);
        batches =
        [
            .. batches,
            .. flags.Sprites,
            .. Typeface.All.Select(face =>
                cache.Get(face.Name + string.Concat(Typeface.Characters), file => Picture.Write(file, face.Pictures()))
            ),
        ];

        // Relies on a cached file's path changing whenever its key does.
        var everything = string.Concat(batches);
        // Packed when a writer first asks for it, then shared by the others.
        var sheet = new Lazy<AtlasSheet>(() =>
            new AtlasSheet([White, .. batches.AsParallel().SelectMany(Picture.Read)])
        );
        var outputs = new Dictionary<string, Action<Stream>>
        {
            ["atlas.bin"] = file => sheet.Value.WritePixels(file, halved: false),
            ["atlas-half.bin"] = file => sheet.Value.WritePixels(file, halved: true),
            ["atlas.json"] = file => JsonSerializer.Serialize(file, sheet.Value.Index()),
            ["figures.json"] = file =>
                JsonSerializer.Serialize(file, paths.SelectMany(path => Skeletons(folder, path)).ToDictionary()),
            ["fonts.json"] = file =>
                JsonSerializer.Serialize(file, Typeface.All.ToDictionary(face => face.Name, face => face.Advances())),
        };
        // The output's name is in the key because the outputs share the same batches.
        var baked = outputs.ToDictionary(
            output => output.Key,
            output => cache.Get(output.Key + everything, output.Value)
        );
        foreach (var (name, file) in flags.Files)
            baked[name] = file;
        return baked;
    }

    /// <summary>
    /// The name is part of the key because it goes into the picture names: two files with equal
    /// text need separate batches.
    /// </summary>
    private static string Rasterise(string folder, string path, BakeCache cache) =>
        cache.Get(
            NameOf(folder, path) + File.ReadAllText(path),
            file => Picture.Write(file, Read(folder, path, svg => svg.Pictures()))
        );

    private static List<(string, object)> Skeletons(string folder, string path) =>
        Read<(string, object)>(folder, path, svg => svg.IsFigure ? [(svg.Name, svg.Skeleton())] : []);

    /// <summary>
    /// ToList runs the lazy queries inside Blame, so that a failure while drawing is still tied to
    /// this path.
    /// </summary>
    private static List<T> Read<T>(string folder, string path, Func<SvgFile, IEnumerable<T>> read) =>
        BakeException.Blame(
            path,
            () => new SvgFile(NameOf(folder, path), File.ReadAllText(path)).WithVariants().SelectMany(read).ToList()
        );

    /// <summary>
    /// Gives ui/icons for ui\icons.svg, so names are the same on each platform.
    /// </summary>
    private static string NameOf(string folder, string path) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
}
