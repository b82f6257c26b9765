namespace Swarmwake.Baker.Sound;

/// <summary>A sound effect: layers of its own, over those of any sounds that it borrows.</summary>
internal sealed record Recipe
{
    /// <summary>Leaves room for many sounds at once above the music.</summary>
    private const float StandardDecibels = -21;

    public Layer[] Layers { get; init; } = [];

    /// <summary>The keys of sounds whose layers it starts from.</summary>
    public string[] Like { get; init; } = [];

    /// <summary>Semitones by which the borrowed layers and their filters are raised.</summary>
    public float Transpose { get; init; }

    /// <summary>How many times longer the borrowed layers last.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Decibels above the standard loudness. What plays many times a second belongs well below it.</summary>
    public float Level { get; init; }

    public float Room { get; init; }

    public List<Layer> AllLayers(IReadOnlyDictionary<string, Recipe> recipes) =>
        [.. Like.SelectMany(key => recipes[key].AllLayers(recipes)).Select(Borrowed), .. Layers];

    public float[][] Render(List<Layer> layers)
    {
        float[][] mono = [Mastering.InRoom(Synth.Render(layers), Room)];
        Mastering.Match(mono, StandardDecibels + Level, windowSeconds: 0.1f);
        return mono;
    }

    private Layer Borrowed(Layer layer)
    {
        float[] Raised(float[] hertz) => [.. hertz.Select(value => value * Synth.Semitones(Transpose))];
        return layer with
        {
            Pitch = Raised(layer.Pitch),
            LowPass = Raised(layer.LowPass),
            HighPass = Raised(layer.HighPass),
            At = layer.At * Stretch,
            Attack = layer.Attack * Stretch,
            Decay = layer.Decay * Stretch,
            Step = layer.Step * Stretch,
        };
    }
}
