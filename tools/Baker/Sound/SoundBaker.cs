/*
 * Bakes JSON recipes and songs into WAV files and maps the game's file names to the cached
 * results, along with an index of lengths and loop flags. Effects and Songs describe the work as
 * jobs, each with a source text for the cache and a delegate that renders only when the cache
 * calls back. Bake runs the jobs in parallel, so a render must not change anything that another
 * one reads. Failures while reading, resolving layers or rendering pass through
 * BakeException.Blame with the path of the file concerned.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Baker.Sound;

/// <summary>Synthesises every effect in <c>effects/</c> and every song in <c>music/</c>, and lists them.</summary>
internal static class SoundBaker
{
    /// <summary>
    /// A misspelt or repeated property fails the bake instead of being dropped silently. Property
    /// names match whatever their case, and enum values may be written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Gives the cached file for each name that the game loads.</summary>
    public static Dictionary<string, string> Bake(string folder, BakeCache cache)
    {
        // AsOrdered keeps the clips in job order although they finish in any order, so the index
        // below does not vary with timing.
        var clips = Effects(folder)
            .Concat(Songs(folder))
            .AsParallel()
            .AsOrdered()
            .Select(job => (job, File: job.Bake(cache)))
            .ToList();
        // The channel count has to agree with what the renders return: two for a song, one for an
        // effect. A song and an effect with the same key make ToDictionary throw.
        var index = JsonSerializer.SerializeToUtf8Bytes(
            clips.ToDictionary(
                clip => clip.job.Key,
                clip => new
                {
                    length = Mastering.SecondsOf(clip.File, clip.job.IsMusic ? 2 : 1),
                    loop = clip.job.IsMusic,
                }
            )
        );
        var files = clips.ToDictionary(clip => $"sound/{clip.job.Key}.wav", clip => clip.File);
        // The index has no source file, so its own bytes, as text, identify it to the cache.
        files["sounds.json"] = cache.Get(Convert.ToBase64String(index), file => file.Write(index));
        return files;
    }

    private static IEnumerable<Job> Effects(string folder)
    {
        // Every recipe is registered before any layers are resolved, because a sound may borrow
        // from one in a later file.
        var files = FilesIn(folder, "effects").ToDictionary(path => path, Read<Dictionary<string, Recipe>>);
        var recipes = new Dictionary<string, Recipe>();
        foreach (var (path, inFile) in files)
        foreach (var (key, recipe) in inFile)
            if (!recipes.TryAdd(key, recipe))
                throw new BakeException(path, $"There is already a sound \"{key}\".");

        foreach (var (path, inFile) in files)
        foreach (var (key, recipe) in inFile)
        {
            // Resolved ahead of the job so that borrowed layers become part of its source: editing
            // a sound also changes the source of those that borrow from it.
            var layers = BakeException.Blame(path, () => recipe.AllLayers(recipes));
            yield return new Job(
                key,
                path,
                IsMusic: false,
                JsonSerializer.Serialize(new { recipe, layers }),
                () => recipe.Render(layers)
            );
        }
    }

    private static IEnumerable<Job> Songs(string folder)
    {
        // The instruments' text is joined to each song's source, so a change to the band changes
        // every song's source.
        var band = Path.Combine(folder, "instruments.json");
        return FilesIn(folder, "music")
            .Select(path => new Job(
                Path.GetFileNameWithoutExtension(path),
                path,
                IsMusic: true,
                File.ReadAllText(path) + File.ReadAllText(band),
                () => Read<Song>(path).Render(Read<Dictionary<string, Layer[]>>(band))
            ));
    }

    /// <summary>
    /// GetFiles promises no order, hence the sort.
    /// </summary>
    private static IEnumerable<string> FilesIn(string folder, string subfolder) =>
        Directory.GetFiles(Path.Combine(folder, subfolder), "*.json").Order(StringComparer.Ordinal);

    private static T Read<T>(string path) =>
        BakeException.Blame(path, () => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Strict)!);

    private sealed record Job(string Key, string Path, bool IsMusic, string Source, Func<float[][]> Render)
    {
        /// <summary>
        /// Rendering finishes before WriteWav begins, so a failed render leaves nothing written to
        /// the stream.
        /// </summary>
        public string Bake(BakeCache cache) =>
            cache.Get(Source, file => Mastering.WriteWav(file, BakeException.Blame(Path, Render)));
    }
}
