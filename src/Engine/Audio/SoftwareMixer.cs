using System.Runtime.InteropServices;

namespace Swarmwake.Engine.Audio;

/// <summary>
/// Turns the state of the game's sources into stereo samples, through a limiter so that no pile-up of sounds clips.
/// <see cref="Follow"/> belongs to the game's thread; <see cref="Fill"/> may be called from the audio device's.
/// </summary>
public sealed class SoftwareMixer
{
    public const int SampleRate = 44100;

    // Sounds are baked quiet enough to pile up; the limiter lets the mix be louder than that.
    private const float MasterGain = 1.7f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / SampleRate;

    // Volume glides to each new value, so that fades and stops do not click.
    private const float VolumeGlide = 200f / SampleRate;

    private readonly Dictionary<AudioClip, Samples> loaded = [];
    private readonly Dictionary<AudioSource, Voice> following = [];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    /// <summary>Call after each frame.</summary>
    public void Follow()
    {
        foreach (var (source, voice) in following)
        {
            if (source.Take == voice.Take && (source.IsPlaying || source.IsPaused))
                continue;
            voice.IsReleased = true;
            following.Remove(source);
        }

        for (var i = 0; i < Mixer.Sources.Count; i++)
        {
            var source = Mixer.Sources[i];
            if (!following.TryGetValue(source, out var voice))
            {
                if (!source.IsPlaying)
                    continue;
                following[source] = voice = new Voice(Load(source.Clip!), source.Take)
                {
                    Gain = source.Volume,
                    Volume = source.Volume,
                };
                lock (gate)
                    voices.Add(voice);
            }
            (voice.Volume, voice.Pitch, voice.Loop) = (source.Volume, source.Pitch, source.Loop);
            voice.IsHeld = source.IsPaused || Mixer.Paused;
        }
    }

    /// <summary>Writes left and right samples in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
        }

        foreach (ref var frame in frames)
        {
            frame *= MasterGain;
            var peak = MathF.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = MathF.Min(
                limiterGain + (1 - limiterGain) * LimiterRecovery,
                Ceiling / MathF.Max(peak, 1e-6f)
            );
            frame *= limiterGain;
        }
    }

    private Samples Load(AudioClip clip)
    {
        if (!loaded.TryGetValue(clip, out var samples))
            loaded[clip] = samples = new Samples(Content.ReadBytes(clip.File));
        return samples;
    }

    /// <summary>A WAV file as the baker writes it: the plain 44-byte header, then 16-bit samples.</summary>
    private sealed class Samples(byte[] file)
    {
        private const int HeaderLength = 44;
        private const int ChannelsOffset = 22;
        private const int RateOffset = 24;
        private readonly int channels = BitConverter.ToInt16(file, ChannelsOffset);

        public int Rate { get; } = BitConverter.ToInt32(file, RateOffset);
        public int Count => (file.Length - HeaderLength) / 2 / channels;

        public Vector2 this[int index]
        {
            get
            {
                var frame = MemoryMarshal.Cast<byte, short>(
                    file.AsSpan(HeaderLength + index * channels * 2, channels * 2)
                );
                return new Vector2(frame[0], frame[^1]) / short.MaxValue;
            }
        }
    }

    private sealed class Voice(Samples samples, int take)
    {
        private double position;

        public int Take => take;
        public float Gain { get; set; }
        public float Volume { get; set; }
        public float Pitch { get; set; } = 1;
        public bool Loop { get; set; }
        public bool IsHeld { get; set; }
        public bool IsReleased { get; set; }

        /// <summary>False once there is nothing more to hear.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            var target = IsHeld || IsReleased ? 0 : Volume;
            var (count, step) = (samples.Count, (double)Pitch * samples.Rate / SampleRate);
            foreach (ref var frame in frames)
            {
                Gain = Planar.MoveTowards(Gain, target, VolumeGlide);
                if (Gain == 0 && (IsHeld || IsReleased))
                    return !IsReleased;
                if (position >= count && !Loop)
                    return false;
                position %= count;
                var index = (int)position;
                frame += Vector2.Lerp(samples[index], samples[(index + 1) % count], (float)(position - index)) * Gain;
                position += step;
            }
            return true;
        }
    }
}
