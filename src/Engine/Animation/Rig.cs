namespace Swarmwake.Engine.Animation;

/// <summary>
/// Shows a cut-out figure, feet at its entity, and plays its clips on numbered tracks: track 0 is the base and higher
/// ones override the channels they name. Only the clocks advance with the game; the pose is worked out when drawn.
/// Switching it off clears every track, so a pooled life never inherits an attack from the last.
/// </summary>
public sealed class Rig(string figure) : Renderer, Track.IListener
{
    private const float DefaultFade = 0.1f;

    // Clips swing and throw parts beyond the figure's ink at rest.
    private const float ReachMargin = 1.6f;

    private Track[] tracks = [];
    private (string? Part, float Degrees) twist;

    public Figure Figure { get; private set; } = Figure.Load(figure);

    /// <summary>Loops on the base track whenever the rig is switched on with nothing to play.</summary>
    public string? StartClip { get; set; } = "idle";

    public string Skin { get; set; } = "";

    /// <summary>0 holds the pose and the events.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while the game is paused. Always so under a canvas.</summary>
    public bool RealTime { get; set; }

    /// <summary>Enlarges the figure without scaling its entity's colliders and children.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Faces left.</summary>
    public bool FlipX { get; set; }

    /// <summary>Moves the figure from its entity, in reference pixels: down, to centre a body on the entity.</summary>
    public Vector2 Offset
    {
        get;
        set => (field, SortOffset) = (value, value.Y / Screen.PixelsPerUnit);
    }

    public override float Reach => Figure.Bounds.Size.Length() * Size * ReachMargin;

    public event Action<ClipEvent>? Event;

    /// <summary>A clip, named here, has reached its end; a loop does so at every pass.</summary>
    public event Action<string>? Completed;

    /// <summary>Changes to another figure, which starts from <see cref="StartClip"/>.</summary>
    public void Show(string figureName)
    {
        ClearTracks();
        Figure = Figure.Load(figureName);
        PlayStartClip();
    }

    public bool Has(string clip) => Figure.Clips.ContainsKey(clip);

    /// <summary>In seconds at speed 1.</summary>
    public float Length(string clip) => Find(clip)?.Length ?? 0;

    /// <summary>The clip on a track, or null.</summary>
    public string? Current(int track = 0) => track < tracks.Length ? tracks[track].Clip?.Name : null;

    /// <summary>How far, in seconds at speed 1, the clip on a track has played.</summary>
    public float Elapsed(int track = 0) => track < tracks.Length ? tracks[track].Time : 0;

    /// <summary>
    /// Replaces a track's entry and queue, dropping events not yet raised. The base clip that is already playing only
    /// takes the new speed, and an empty name plays nothing.
    /// </summary>
    public void Play(string? clip, bool loop = false, int track = 0, float speed = 1)
    {
        var player = TrackAt(track);
        if (track == 0 && player.IsPlaying && player.Clip!.Name == clip)
            player.SetSpeed(speed);
        else if (Find(clip) is { } found)
        {
            // A crowd in step looks mechanical. Where no event depends on it, a loop starts at a random point.
            var start = loop && found.Events.Count == 0 ? Rng.Decor.Value * found.Length : 0;
            player.Play(found, loop, speed, start);
        }
    }

    /// <summary>Plays a clip over the base and frees the track again after it.</summary>
    public void PlayOnce(string? clip, int track = 1, float speed = 1)
    {
        if (string.IsNullOrEmpty(clip))
            return;
        Play(clip, loop: false, track, speed);
        QueueEmpty(track);
    }

    /// <summary>Plays a clip so long after the start of the entry before it, or with no delay at that entry's end.</summary>
    public void Queue(string clip, bool loop = false, int track = 0, float delay = 0, float speed = 1)
    {
        if (Find(clip) is { } found)
            TrackAt(track).Queue(found, loop, speed, delay, 0);
    }

    /// <summary>Queues a fade that frees the track, also from a loop. The delay is that of <see cref="Queue"/>.</summary>
    public void QueueEmpty(int track, float fade = DefaultFade, float delay = 0) =>
        TrackAt(track).Queue(null, false, 1, delay, fade);

    /// <summary>Fades a track out from now.</summary>
    public void FadeOut(int track, float fade = DefaultFade) => TrackAt(track).FadeOut(fade);

    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Clear();
    }

    /// <summary>Turns one part on top of whatever the clips do to it, such as an arm that aims.</summary>
    public void Twist(string part, float degrees) => twist = (part, degrees);

    public override void Draw(DrawList list)
    {
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[Figure.Parts.Length];
        Span<Pose> poses = stackalloc Pose[matrices.Length];
        Solve(matrices, poses);
        for (var i = 0; i < matrices.Length; i++)
        {
            var part = Figure.Parts[i];
            if (part.Sprite is null || (part.Skins.Length > 0 && Array.IndexOf(part.Skins, Skin) < 0))
                continue;
            var paint = part.Parent < 0 ? Paint.Plain : Paint;
            paint.Tint = paint.Tint.WithAlpha(Alpha * poses[i].Alpha);
            list.Add(part.Sprite, matrices[i], paint);
        }
    }

    void Track.IListener.OnEvent(Clip clip, string name) => Log.Guard(clip.Name, Event, new ClipEvent(clip.Name, name));

    void Track.IListener.OnComplete(Clip clip) => Log.Guard(clip.Name, Completed, clip.Name);

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayStartClip();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearTracks();
    }

    protected override void OnAnimate()
    {
        var seconds = (RealTime || Entity.IsUi ? Time.RealDelta : Time.Delta) * TimeScale;
        foreach (var track in tracks)
            track.Advance(seconds);
    }

    private void PlayStartClip()
    {
        if (Current() is null && StartClip is not null && Has(StartClip))
            Play(StartClip, loop: true);
    }

    private Clip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!Figure.Clips.TryGetValue(name, out var clip))
            MissingContent.Report("clip", $"{Figure.Name}: {name}");
        return clip;
    }

    private Track TrackAt(int index)
    {
        while (tracks.Length <= index)
            tracks = [.. tracks, new Track(this)];
        return tracks[index];
    }

    private void Solve(Span<Matrix3x2> matrices, Span<Pose> poses)
    {
        var parts = Figure.Parts;
        for (var i = 0; i < parts.Length; i++)
            poses[i] = new Pose(parts[i].Hidden ? 0 : 1);
        foreach (var track in tracks)
        {
            if (track.Clip is null)
                continue;
            if (track is { Crossfade: < 1, Previous.Clip: { } previous })
                Blend(poses, previous, track.Previous.Time, 1 - track.Crossfade);
            var isTakingOver = track.Previous.Clip is not null || track != tracks[0];
            Blend(poses, track.Clip, track.Time, track.Weight * (isTakingOver ? track.Crossfade : 1));
        }
        if (twist.Part is not null && Figure.IndexOf(twist.Part) is >= 0 and var twisted)
            poses[twisted].Turn(twist.Degrees);

        var origin = Planar.Matrix(Offset, 0, new Vector2(FlipX ? -Size : Size, Size)) * ArtMatrix;
        foreach (var i in Figure.ParentsFirst)
        {
            var parent = parts[i].Parent;
            matrices[i] = poses[i].Matrix(parts[i].Offset, Figure.Scale) * (parent < 0 ? origin : matrices[parent]);

            // The shadow hangs on nothing, but still fades with the root.
            if (i > 0)
                poses[i].Alpha *= poses[Math.Max(parent, 0)].Alpha;
        }
    }

    private void Blend(Span<Pose> poses, Clip clip, float time, float weight)
    {
        foreach (var (part, curve) in Figure.CurvesOf(clip))
            poses[part].Blend(curve.Channel, curve.At(time), weight);
    }
}
