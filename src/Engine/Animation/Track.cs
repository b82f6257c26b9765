namespace Swarmwake.Engine.Animation;

/// <summary>Plays one clip after another and raises their events: the player behind both rigs and animators.</summary>
internal sealed class Track(Track.IListener listener)
{
    private const float CrossfadeSeconds = 0.08f;
    private const float Tolerance = 1e-5f;

    private readonly Queue<Entry> queue = new();
    private Entry entry;
    private float age;
    private int nextEvent;
    private bool isComplete;
    private float fadeLength;
    private float fadeLeft;
    private int version;

    internal interface IListener
    {
        void OnEvent(Clip clip, string name);
        void OnComplete(Clip clip);
    }

    public Clip? Clip => entry.Clip;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>It has a clip that has not come to rest on its last pose.</summary>
    public bool IsPlaying => Clip is not null && (entry.Loop || !isComplete);

    /// <summary>The pose that the current clip is taking over from, for the first moments.</summary>
    public (Clip? Clip, float Time) Previous { get; private set; }

    public float Crossfade => MathF.Min(age / CrossfadeSeconds, 1);

    /// <summary>Below 1 while an empty entry fades the track out.</summary>
    public float Weight => fadeLength > 0 ? fadeLeft / fadeLength : 1;

    public void Play(Clip clip, bool loop, float speed, float startTime = 0)
    {
        queue.Clear();
        Begin(new Entry(clip, loop, speed, 0, 0));
        Time = startTime;
    }

    public void SetSpeed(float speed) => entry = entry with { Speed = speed };

    /// <summary>No clip makes an empty entry. The delay counts from the start of the entry before; 0 waits for its end.</summary>
    public void Queue(Clip? clip, bool loop, float speed, float delay, float fade)
    {
        var next = new Entry(clip, loop, speed, delay, fade);
        if (Clip is not null)
            queue.Enqueue(next);
        else if (clip is not null)
            Begin(next);
    }

    public void FadeOut(float seconds)
    {
        queue.Clear();
        Begin(new Entry(null, false, 1, 0, seconds));
    }

    public void Clear()
    {
        queue.Clear();
        (entry, Previous, fadeLength) = (default, default, 0);
        version++;
    }

    public void Advance(float seconds)
    {
        if (Clip is null || seconds <= 0)
            return;
        age += seconds;
        if (IsPlaying && !PassTime(seconds * entry.Speed))
            return;

        if (fadeLength > 0 && (fadeLeft -= seconds) <= 0)
            (entry, fadeLength) = (default, 0);
        if (
            queue.TryPeek(out var next)
            && (Clip is null || (next.Delay > 0 ? age + Tolerance >= next.Delay : isComplete))
        )
            Begin(queue.Dequeue());
    }

    private void Begin(Entry next)
    {
        if (next.Clip is null)
        {
            fadeLength = fadeLeft = MathF.Max(next.Fade, Tolerance);
            return;
        }
        Previous = (Clip, Time);
        (entry, Time, age, nextEvent, isComplete, fadeLength) = (next, 0, 0, 0, false, 0);
        version++;
    }

    /// <summary>False when a listener has replaced the entry, whose remaining events are then dropped.</summary>
    private bool PassTime(float seconds)
    {
        var (clip, playing) = (Clip!, version);
        Time += seconds;
        while (true)
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Tolerance)
            {
                listener.OnEvent(clip, clip.Events[nextEvent++].Name);
                if (version != playing)
                    return false;
            }
            if (Time + Tolerance < clip.Length)
                return true;

            isComplete = true;
            (Time, nextEvent) = entry.Loop ? (Time - clip.Length, 0) : (clip.Length, nextEvent);
            listener.OnComplete(clip);
            if (version != playing || !entry.Loop)
                return version == playing;
        }
    }

    private readonly record struct Entry(Clip? Clip, bool Loop, float Speed, float Delay, float Fade);
}
