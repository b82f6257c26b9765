namespace Swarmwake.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its state runs on the frame clock, so the game behaves the same with or without a
/// speaker; a speaker only follows it.
/// </summary>
public sealed class AudioSource : Component
{
    private bool isStarted;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => isStarted && !IsPaused;

    /// <summary>Seconds into the clip; 0 again once it has ended or been stopped.</summary>
    public float Playhead { get; private set; }

    /// <summary>Counts the calls of <see cref="Play"/>, so that a speaker can tell a restart from playing on.</summary>
    public int Take { get; private set; }

    /// <summary>Starts from the beginning. Without a clip nothing plays.</summary>
    public void Play()
    {
        Stop();
        Take++;
        isStarted = Clip is not null;
    }

    public void Stop() => (isStarted, IsPaused, Playhead) = (false, false, 0);

    public void Pause() => IsPaused = isStarted;

    public void UnPause() => IsPaused = false;

    internal void Advance()
    {
        if (!IsPlaying)
            return;
        Playhead += Time.RealDelta * Pitch;
        if (Playhead < Clip?.Length)
            return;
        if (Loop && Clip is not null)
            Playhead %= Clip.Length;
        else
            Stop();
    }

    protected override void OnEnable() => Mixer.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Mixer.Remove(this);
    }
}
