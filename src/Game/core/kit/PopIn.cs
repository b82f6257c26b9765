/*
 * Enabling restarts the age, each animation step advances it, and Show turns it into scale and
 * alpha.
 */
namespace Swarmwake.Game.Core;

/// <summary>Springs its element up to size and fades it in, in real time, whenever it is switched on.</summary>
public sealed class PopIn(float delay = 0, float fromScale = 0.75f) : Component
{
    private const float Seconds = 0.24f;
    private const float Overshoot = 2.2f;

    private UiGroup group = null!;
    private float age;

    public bool IsPlaying => age < delay + Seconds;
    public Vector2 RestScale { get; private set; }

    public void Play()
    {
        age = 0;
        // Show needs the group and rest scale that OnCreate stores.
        if (IsCreated)
            Show();
    }

    protected override void OnCreate() => (group, RestScale) = (Entity.GetOrAdd<UiGroup>(), Entity.LocalScale);

    protected override void OnEnable() => Play();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        // The step that passes the end still shows, clamped, so the element lands on its rest
        // scale.
        age += Time.RealDelta;
        Show();
    }

    private void Show()
    {
        var progress = Planar.Clamp01((age - delay) / Seconds);
        var rest = progress - 1;
        // Runs from 0 to 1 but overshoots: at half progress it is 1 - 0.4 + 0.55 = 1.15.
        var eased = 1 + (Overshoot + 1) * rest * rest * rest + Overshoot * rest * rest;
        Entity.LocalScale = RestScale * (fromScale + (1 - fromScale) * eased);
        // Fully opaque from progress 0.4 on.
        group.Alpha = Planar.Clamp01(progress * 2.5f);
    }
}
