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

    private Entity rays = null!;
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
        rays.SetActive(false);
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
        rays = stage.AddRays(light, 1400).At(0, 230).With(new PopIn(fromScale: 0.2f)).Entity;
        figures = [.. looks.Select(look => stage.AddFigure(look, 1.6f))];
        foreach (var look in figures)
            look.RealTime = true;
        this.AddRibbon(titleKey, 700, tone).At(0, 780);
        buttonContinue = this.AddButton("Continue", "continue", Tone.Green, () => StartRoutine(IEFade()), 460, 140)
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
        rays.SetActive(true);
        AudioManager.PlaySoundStatic("chest_open");
        Reveal();
    }

    protected override void OnCreate() => Array.ForEach(figures, Watch);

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
