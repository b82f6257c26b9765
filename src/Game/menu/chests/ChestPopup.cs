namespace Swarmwake.Game.Menu;

/// <summary>A chest that rattles, bursts open and shows what it held. Whoever opens the popup has granted that already.</summary>
public abstract class ChestPopup : Component, IPopup
{
    /// <summary>It blocks the pointer while it fades, so that a double click on "Continue" buys nothing behind it.</summary>
    private const float FadeSeconds = 0.25f;

    public string stateOpen = "open";
    public string stateIdleOpen = "idle_open";
    public Entity buttonContinue = null!;
    public Rig[] figures = [];

    private Entity splendour = null!;
    private UiGroup group = null!;

    /// <summary>The look in use; the others are hidden.</summary>
    public Rig figure
    {
        get => field ?? figures[0];
        set
        {
            field = value;
            foreach (var look in figures)
                look.Entity.SetActive(look == value);
        }
    }

    /// <summary>Plays the opening from its start.</summary>
    public void Action()
    {
        StopAllRoutines();
        group.Alpha = 1;
        buttonContinue.SetActive(false);
        splendour.SetActive(false);
        figure.ClearTracks();
        figure.Play(stateOpen);
        figure.Queue(stateIdleOpen, loop: true);
        AudioManager.PlaySoundStatic("chest_rattle");
    }

    /// <summary>Builds the stage, and gives the room under the chest for its contents.</summary>
    protected Entity Build(string titleKey, Tone tone, Color light, params string[] looks)
    {
        group = Entity.GetOrAdd<UiGroup>();
        var stage = this.AddBox("Stage").At(0, 110).With(new PopIn());
        stage.AddGlow(light.WithAlpha(0.45f), 1100).At(0, 190);
        splendour = AddSplendour(stage, light).At(0, 230);
        figures = [.. looks.Select(look => stage.AddFigure(look, 1.6f))];
        foreach (var look in figures)
            look.RealTime = true;
        this.AddRibbon(titleKey, 700, tone).At(0, 780);
        buttonContinue = this.AddButton("Continue", "continue", Tone.Green, () => StartRoutine(IEFade()), 460, 140)
            .OnKey(Key.Escape)
            .At(0, -760)
            .With(new PopIn())
            .Entity;
        return this.AddBox("Contents").At(0, -290);
    }

    /// <summary>Tells <see cref="OnCue"/> when a look has played a clip far enough. Unless overridden, that is its end.</summary>
    protected virtual void Watch(Rig look) => look.Completed += OnCue;

    protected abstract void Reveal();

    protected void OnCue(string clip)
    {
        if (clip != stateOpen)
            return;
        buttonContinue.SetActive(true);
        splendour.SetActive(true);
        AudioManager.PlaySoundStatic("chest_open");
        Reveal();
    }

    protected override void OnCreate() => Array.ForEach(figures, Watch);

    /// <summary>What comes out with the lid: rays, a shower of stars, and sparkles for as long as the chest is open.</summary>
    private static Entity AddSplendour(Entity stage, Color light)
    {
        var splendour = stage.AddBox("Splendour");
        splendour.AddRays(light, 1400).With(new PopIn(fromScale: 0.2f));
        splendour
            .AddChild("Stars")
            .Add(
                new ParticleSystem("ui/icons/star")
                {
                    Burst = 26,
                    Life = (0.8f, 1.3f),
                    Size = (44, 92),
                    Speed = (700, 1500),
                    Direction = (25, 155),
                    Drag = 2,
                    Gravity = 1100,
                    Spin = (-300, 300),
                    RealTime = true,
                }.Dwindling()
            );
        splendour
            .AddChild("Sparkles")
            .Add(
                new ParticleSystem("ui/kit/sparkle")
                {
                    Rate = 14,
                    Life = (1, 1.8f),
                    Size = (36, 76),
                    Speed = (200, 380),
                    Direction = (0, 180),
                    Color = Palette.Cream,
                    RealTime = true,
                }.Dwindling()
            );
        return splendour;
    }

    private IEnumerator<Wait> IEFade()
    {
        while (group.Alpha > 0)
        {
            group.Alpha = Planar.MoveTowards(group.Alpha, 0, Time.RealDelta / FadeSeconds);
            yield return Wait.NextFrame;
        }
        Entity.Hide();
    }
}
