namespace Swarmwake.Engine.Audio;

/// <summary>All the sources that can sound, and the one switch that holds them all.</summary>
public static class Mixer
{
    private static readonly List<AudioSource> sources = [];

    static Mixer() => Statics.OnReset(() => Paused = false);

    public static IReadOnlyList<AudioSource> Sources => sources;

    public static bool Paused { get; set; }

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void Advance()
    {
        if (Paused)
            return;
        foreach (var source in sources)
            source.Advance();
    }
}
