namespace Swarmwake.Engine.Animation;

/// <summary>
/// Plays named states on entities. A curve's part is the name of a descendant, or <see cref="Clip.Root"/>; its values
/// are in that entity's local units, from the pose it had when the animator was created.
/// </summary>
public sealed class Animator : Component, Track.IListener
{
    private readonly Dictionary<string, Clip> states;
    private readonly Dictionary<string, (string On, string Off, bool Value)> flags = [];
    private readonly Dictionary<string, Target> targets = [];
    private readonly Track track;

    /// <summary>The first clip is the state it starts in.</summary>
    public Animator(params Clip[] clips)
    {
        states = clips.ToDictionary(clip => clip.Name);
        StartState = clips[0].Name;
        track = new Track(this);
    }

    /// <summary>Played whenever the animator is switched on with nothing to play.</summary>
    public string? StartState { get; set; }

    /// <summary>Plays on while the game is paused. Always so under a canvas.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    public string? State => track.Clip?.Name;

    /// <summary>Gives the name of each event as it is reached.</summary>
    public event Action<string>? Event;

    /// <summary>Gives the name of a state that has reached its end.</summary>
    public event Action<string>? Completed;

    /// <summary>Calls back whenever the named event is reached.</summary>
    public Animator On(string eventName, Action action)
    {
        Event += name =>
        {
            if (name == eventName)
                action();
        };
        return this;
    }

    /// <summary>Declares a flag, at first off, that chooses between two states.</summary>
    public Animator WithFlag(string flag, string on, string off)
    {
        flags[flag] = (on, off, false);
        return this;
    }

    public void SetBool(string flag, bool value)
    {
        var (on, off, was) = flags[flag];
        flags[flag] = (on, off, value);
        if (value != was)
            Play(StartState = value ? on : off);
    }

    public bool Has(string state) => states.ContainsKey(state);

    /// <summary>Enters a state. One that is still playing goes on undisturbed, unless restarted.</summary>
    public void Play(string state, bool restart = false)
    {
        if (!states.TryGetValue(state, out var clip))
        {
            MissingContent.Report("state", $"{Entity.Name}: {state}");
            return;
        }
        if (!restart && track.IsPlaying && track.Clip == clip)
            return;
        track.Play(clip, clip.Loops, 1);
        Apply();
    }

    void Track.IListener.OnEvent(Clip clip, string name)
    {
        Apply();
        Log.Guard(name, Event, name);
    }

    void Track.IListener.OnComplete(Clip clip)
    {
        Apply();
        if (clip.Next is not null && IsLive)
            Play(clip.Next);
        Log.Guard(clip.Name, Completed, clip.Name);
    }

    protected override void OnCreate()
    {
        foreach (var part in states.Values.SelectMany(clip => clip.Curves).Select(curve => curve.Part).Distinct())
        {
            var entity = part == Clip.Root ? Entity : Entity.Find(part);
            targets[part] = new Target(
                entity ?? throw new InvalidOperationException($"{Entity} has no \"{part}\" to animate.")
            );
        }
    }

    protected override void OnEnable()
    {
        if (track.Clip is null && StartState is not null)
            Play(StartState);
        else
            Apply();
    }

    protected override void OnDisable() => track.Clear();

    protected override void OnAnimate()
    {
        if (!track.IsPlaying)
            return;
        track.Advance((RealTime || Entity.IsUi ? Time.RealDelta : Time.Delta) * Speed);
        Apply();
    }

    private void Apply()
    {
        var clip = track.Clip;
        for (var i = 0; IsLive && clip is not null && clip == track.Clip && i < clip.Curves.Count; i++)
        {
            var curve = clip.Curves[i];
            targets[curve.Part].Set(curve.Channel, curve.At(track.Time));
        }
    }

    private sealed class Target(Entity entity)
    {
        private readonly Vector2 position = entity.LocalPosition;
        private readonly float rotation = entity.LocalRotation;
        private readonly Vector2 scale = entity.LocalScale;

        public void Set(Channel channel, float value)
        {
            // csharpier-ignore
            switch (channel)
            {
                case Channel.X: entity.LocalPosition = entity.LocalPosition with { X = position.X + value }; break;
                case Channel.Y: entity.LocalPosition = entity.LocalPosition with { Y = position.Y + value }; break;
                case Channel.Rotate: entity.LocalRotation = rotation + value; break;
                case Channel.Scale: entity.LocalScale = scale * value; break;
                case Channel.ScaleX: entity.LocalScale = entity.LocalScale with { X = scale.X * value }; break;
                case Channel.ScaleY: entity.LocalScale = entity.LocalScale with { Y = scale.Y * value }; break;
                case Channel.Active: entity.SetActive(value > 0); break;
                default: SetOnComponents(channel, value); break;
            }
        }

        private void SetOnComponents(Channel channel, float value)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (channel == Channel.Alpha && entity.Components[i] is IFadeable fadeable)
                    fadeable.Alpha = value;
                else if (channel == Channel.Collider && entity.Components[i] is Collider collider)
                    collider.Enabled = value > 0;
            }
        }
    }
}
