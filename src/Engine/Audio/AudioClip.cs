namespace Swarmwake.Engine.Audio;

/// <summary>A baked sound or piece of music. Its samples stay on disk until a speaker needs them.</summary>
public sealed record AudioClip(string Name, float Length, bool Loops)
{
    private const string IndexFile = "baked/sounds.json";

    /// <summary>Every clip that the build has baked.</summary>
    public static IReadOnlyList<AudioClip> All =>
        field ??= !Content.Exists(IndexFile)
            ? []
            : Content.Walk(
                IndexFile,
                root =>
                    root.EnumerateObject()
                        .Select(clip => new AudioClip(
                            clip.Name,
                            clip.Value.GetProperty("length").GetSingle(),
                            clip.Value.GetProperty("loop").GetBoolean()
                        ))
                        .ToList()
            );

    /// <summary>A 16-bit WAV file under the content folder.</summary>
    public string File => $"baked/sound/{Name}.wav";
}
