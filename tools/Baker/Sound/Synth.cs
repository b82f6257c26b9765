/*
 * Mixes layers of waves or noise into one mono buffer. Render makes the buffer long enough for the
 * note that ends last, then has Add mix each note into its own slice, so notes may overlap. For
 * each sample, Add advances the pitch, makes the wave, filters and drives it, and applies the
 * envelope, volume and tremolo. The sum is not limited here, so it can go beyond 1.
 */
namespace Swarmwake.Baker.Sound;

/// <summary>Renders layers to samples.</summary>
internal static class Synth
{
    public const int Rate = 44100;

    /// <param name="pitch">Multiplies the layers' pitches.</param>
    /// <param name="hold">Seconds for which sustaining layers are held.</param>
    public static float[] Render(IReadOnlyList<Layer> layers, float pitch = 1, float hold = 0)
    {
        // The hold lengthens only layers that sustain; the others last for their attack and decay
        // however long the note is.
        float Length(Layer layer) => layer.Attack + (layer.Sustain > 0 ? hold : 0) + layer.Decay;
        var seconds = layers.Max(layer => layer.At + (layer.Notes.Length - 1) * layer.Step + Length(layer));
        // Starts and lengths are rounded separately, so the last note may end a little later.
        var samples = new float[Count(seconds) + 2];
        // A seed taken from the layer count makes the noise repeat from bake to bake. All notes
        // draw on this one generator, so reordering layers changes their noise.
        var noise = new Random(layers.Count);
        foreach (var layer in layers)
            for (var i = 0; i < layer.Notes.Length; i++)
                Add(
                    samples.AsSpan(Count(layer.At + i * layer.Step), Count(Length(layer))),
                    layer,
                    pitch * Semitones(layer.Notes[i]),
                    noise
                );
        return samples;
    }

    /// <summary>
    /// Rounds down to whole samples.
    /// </summary>
    public static int Count(double seconds) => (int)(seconds * Rate);

    /// <summary>
    /// Twelve steps double the frequency and minus twelve halve it.
    /// </summary>
    public static float Semitones(float steps) => MathF.Pow(2, steps / 12);

    private static void Add(Span<float> samples, Layer layer, float pitch, Random noise)
    {
        var length = samples.Length / (float)Rate;
        var (low, high) = (new Filter(), new Filter());
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Rate;
            // Eases out, so glides move fastest at the start: halfway through the note, progress
            // is already 0.75.
            var progress = 1 - MathF.Pow(1 - time / length, 2);
            // The share of a cycle that one sample covers, such as 0.01 for 441 Hz. Summing these
            // shares keeps the wave unbroken while the pitch moves.
            var step = Glide(layer.Pitch, progress) * pitch * (1 + Wobble(layer.Vibrato, time)) / Rate;
            phase += step;
            var level = Envelope(layer, time, length);
            // The depth is in radians and follows the envelope, so the modulation fades along with
            // the note. Any setting that is not a pair turns it off.
            var bend = layer.Fm is [var ratio, var depth]
                ? Math.Sin(phase * ratio * Math.Tau) * depth * level / Math.Tau
                : 0;
            // The 8 keeps the sum positive when the bend is negative, since the remainder of a
            // negative number would be negative too.
            var value =
                layer.Wave == Wave.Noise
                    ? noise.NextSingle() * 2 - 1
                    : Oscillate(layer.Wave, (float)((phase + bend + 8) % 1), step);

            if (layer.LowPass.Length > 0)
                value = low.Run(value, Glide(layer.LowPass, progress), layer.Resonance).Low;
            if (layer.HighPass.Length > 0)
                value = high.Run(value, Glide(layer.HighPass, progress), 0).High;
            if (layer.Drive > 0)
                value = MathF.Tanh(value * (1 + layer.Drive));
            samples[i] += value * level * layer.Volume * (1 + Wobble(layer.Tremolo, time));
        }
    }

    private static float Envelope(Layer layer, float time, float length)
    {
        const float SettlePerSecond = 9;
        // With no attack this branch is never taken, which also avoids dividing by zero.
        if (time < layer.Attack)
            return time / layer.Attack;
        // After the attack the level sinks from 1 towards Sustain. With a Sustain of 0.5 it is
        // near 0.55 after a quarter of a second.
        var held =
            layer.Sustain > 0 ? float.Lerp(layer.Sustain, 1, MathF.Exp((layer.Attack - time) * SettlePerSecond)) : 1;
        // The factor stays at 1 until the last Decay seconds, then falls as a cube: with half the
        // decay left it is 0.125.
        return held * MathF.Pow(MathF.Min(1, (length - time) / layer.Decay), 3);
    }

    /// <summary>
    /// The last case subtracts a saw half a cycle away, which leaves a square wave: -1 in the first
    /// half and 1 in the second.
    /// </summary>
    private static float Oscillate(Wave wave, float phase, float step) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        };

    /// <summary>The jump is rounded off over one sample on either side, or high notes would alias.</summary>
    private static float Saw(float phase, float step)
    {
        // At the very start of a cycle this adds 1 to -1, and at its very end it takes 1 from 1,
        // so both sides of the jump meet at 0.
        var rounding =
            phase < step ? MathF.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2)
            : 0;
        return 2 * phase - 1 + rounding;
    }

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: from 400 to 100, the halfway value is 200.
    /// Neither end of a pair may be 0.
    /// </summary>
    private static float Glide(float[] pair, float progress) =>
        pair.Length == 1 ? pair[0] : pair[0] * MathF.Pow(pair[1] / pair[0], progress);

    private static float Wobble(float[] setting, float time) =>
        setting is [var rate, var depth] ? MathF.Sin(time * rate * MathF.Tau) * depth : 0;

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
    private struct Filter
    {
        /// <summary>
        /// Both states carry over from sample to sample, so each note needs fresh filters.
        /// </summary>
        private float bandState;
        private float lowState;

        public (float Low, float High) Run(float input, float cutOff, float resonance)
        {
            // The tangent shoots up towards half the sample rate, so the cut-off is held to 0.45
            // of the rate, or 19,845 Hz.
            var gain = MathF.Tan(MathF.PI * MathF.Min(cutOff / Rate, 0.45f));
            // Resonance lowers the damping from 1.414 at 0 to about 0.11 at 1, and so never to
            // nothing within that range.
            var damping = 1.414f * (1 - 0.92f * resonance);
            var high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return (low, high);
        }
    }
}
