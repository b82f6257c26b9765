/*
 * Turns dry samples into a finished WAV file. InRoom mixes in a tail of echoes, Match scales the
 * channels in place by one shared gain, and WriteWav stores them as 16-bit frames whose duration
 * SecondsOf works out again from the file's size. Samples are floats at Synth.Rate, one array to a
 * channel. Match has to come before WriteWav, because its ceiling on the peak keeps each value
 * within what the cast to short can hold.
 */
namespace Swarmwake.Baker.Sound;

/// <summary>The last steps that every sound goes through: room, loudness and the file.</summary>
internal static class Mastering
{
    /// <summary>
    /// The bytes that WriteWav puts before the first sample: 12 for RIFF and WAVE, 24 for the
    /// format chunk and 8 for the data chunk's head. SecondsOf depends on the same sum.
    /// </summary>
    private const int HeaderLength = 44;
    private const float Ceiling = 0.89f;
    private const float RoomSeconds = 0.9f;
    /// <summary>
    /// Lengths of the delay lines in samples, about 30 to 60 ms. They differ so that the echoes do
    /// not pile up at the same instants.
    /// </summary>
    private static readonly int[] Reflections = [1327, 1583, 1901, 2269, 2647];

    /// <summary>Adds reverberation, and so a tail. Two channels with different <paramref name="spread"/> sound wide.</summary>
    public static float[] InRoom(float[] dry, float amount, int spread = 0)
    {
        // The caller gets its own array back here, not a copy, so a later Match changes the dry
        // samples too.
        if (amount == 0)
            return dry;
        var wet = new float[dry.Length + Synth.Count(RoomSeconds)];
        dry.CopyTo(wet, 0);
        foreach (var reflection in Reflections)
        {
            var line = new float[reflection + spread];
            // Each trip round the line keeps this share, chosen so that an echo is down to a
            // thousandth after RoomSeconds. For 1327 samples it is about 0.79.
            var feedback = MathF.Pow(0.001f, line.Length / (RoomSeconds * Synth.Rate));
            var dull = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                // The slot still holds what went in one line length ago, so it has to be read
                // before it is overwritten below.
                ref var slot = ref line[i % line.Length];
                dull = float.Lerp(dull, slot, 0.45f);
                wet[i] += dull * amount / 2.5f;
                slot = (i < dry.Length ? dry[i] : 0) + dull * feedback;
            }
        }
        return wet;
    }

    /// <summary>Brings the loudest stretch of that length to a level in decibels, or as near as the peaks allow.</summary>
    public static void Match(float[][] channels, float decibels, float windowSeconds)
    {
        var window = Synth.Count(windowSeconds);
        var (energy, most) = (0.0, 0.0);
        var samples = channels[0];
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum of squares over the window: the newest sample enters and the one that
            // falls out leaves. Only the first channel is measured.
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        var peak = channels.Max(channel => channel.Max(Math.Abs));
        // The smaller gain wins, so a spiky sound may stay below the level asked for. A level of
        // -14 decibels means a root mean square of about 0.2.
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window), Ceiling / peak);
        foreach (var channel in channels)
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
    }

    public static void WriteWav(Stream stream, float[][] channels)
    {
        const int ChunkHeadLength = 8;
        const int FormatLength = 16;
        const short PlainSamples = 1;
        const short BitsPerSample = 16;
        // Disposing the writer closes the caller's stream as well.
        using var writer = new BinaryWriter(stream);
        var frameLength = channels.Length * sizeof(short);
        var dataLength = channels[0].Length * frameLength;
        writer.Write("RIFF"u8);
        writer.Write(HeaderLength + dataLength - ChunkHeadLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(PlainSamples);
        writer.Write((short)channels.Length);
        writer.Write(Synth.Rate);
        writer.Write(Synth.Rate * frameLength);
        writer.Write((short)frameLength);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataLength);
        // Samples are interleaved frame by frame, so the other channels must be at least as long
        // as the first.
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                writer.Write((short)(channel[i] * short.MaxValue));
    }

    public static float SecondsOf(string wavFile, int channels) =>
        (new FileInfo(wavFile).Length - HeaderLength) / (float)(channels * sizeof(short) * Synth.Rate);
}
