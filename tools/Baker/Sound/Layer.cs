namespace Swarmwake.Baker.Sound;

/// <summary>The waveform of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator of a sound or an instrument, with its envelope and filters. A pair glides from first to second.</summary>
internal sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>Hertz in a sound; a multiple of the note in an instrument.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that it takes to die away, once any held note is let go.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>The level at which a note is held; 0 for what is struck or plucked.</summary>
    public float Sustain { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Cut-off in hertz.</summary>
    public float[] LowPass { get; init; } = [];
    public float[] HighPass { get; init; } = [];

    /// <summary>From 0 to 1: how much the low-pass rings at its cut-off.</summary>
    public float Resonance { get; init; }

    /// <summary>Rate in hertz and depth as a share.</summary>
    public float[] Vibrato { get; init; } = [];
    public float[] Tremolo { get; init; } = [];

    /// <summary>Frequency ratio and depth of a modulator, for bells and metal.</summary>
    public float[] Fm { get; init; } = [];

    /// <summary>Above 0 it distorts.</summary>
    public float Drive { get; init; }

    /// <summary>Plays again for each entry, so many semitones up, <see cref="Step"/> seconds apart.</summary>
    public float[] Notes { get; init; } = [0];
    public float Step { get; init; } = 0.08f;
}
