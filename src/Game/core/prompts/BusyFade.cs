namespace Swarmwake.Game.Core;

/// <summary>
/// Shows the busy overlay only once a wait has become long enough to notice, so that quick answers don't make the
/// screen flicker. The overlay blocks input from its first frame all the same.
/// </summary>
public sealed class BusyFade : Component
{
    private const float UnnoticedSeconds = 0.35f;
    private const float FadeSeconds = 0.15f;

    private UiGroup group = null!;
    private double shownAt;
    private long hiddenInFrame = -1;

    protected override void OnCreate() => group = Entity.GetOrAdd<UiGroup>();

    protected override void OnEnable()
    {
        // One request handing over to the next is one wait.
        if (hiddenInFrame != Time.Frame)
            shownAt = Time.RealNow;
        OnAnimate();
    }

    protected override void OnDisable() => hiddenInFrame = Time.Frame;

    protected override void OnAnimate() =>
        group.Alpha = Planar.Clamp01(((float)(Time.RealNow - shownAt) - UnnoticedSeconds) / FadeSeconds);
}
