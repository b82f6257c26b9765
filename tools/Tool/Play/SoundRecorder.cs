/*
 * Mixes one frame of sound per late update and appends it to an .au file as big-endian floats.
 * OnCreate writes the header before any samples, and OnDestroy closes the file.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Swarmwake.Tool.Play;

/// <summary>Writes what a speaker would play, frame by frame, as a Sun audio file, whose header needs no length.</summary>
internal sealed class SoundRecorder(string path) : Component
{
    private const int FloatEncoding = 6;
    private const int Channels = 2;

    private readonly SoftwareMixer mixer = new();
    /// <summary>
    /// Holds one frame's samples for both channels, interleaved as the file format wants them.
    /// </summary>
    private readonly float[] frame = new float[SoftwareMixer.SampleRate / Time.FramesPerSecond * Channels];
    private readonly FileStream file = File.Create(path);

    protected override void OnCreate()
    {
        file.Write(".snd"u8);
        // The header is 28 bytes, four of magic and six words of four; -1 marks the data length as
        // unknown.
        WriteBigEndian([28, -1, FloatEncoding, SoftwareMixer.SampleRate, Channels, 0]);
    }

    protected override void OnLateUpdate()
    {
        mixer.Follow();
        mixer.Fill(frame);
        WriteBigEndian(MemoryMarshal.Cast<float, int>(frame.AsSpan()));
    }

    protected override void OnDestroy() => file.Dispose();

    /// <summary>
    /// Swaps the bytes in place, so the caller's buffer no longer holds usable values afterwards.
    /// </summary>
    private void WriteBigEndian(Span<int> words)
    {
        BinaryPrimitives.ReverseEndianness(words, words);
        file.Write(MemoryMarshal.AsBytes(words));
    }
}
