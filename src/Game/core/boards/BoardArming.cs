namespace Swarmwake.Game.Core;

/// <summary>
/// Keeps a board that opens by itself in the middle of play deaf for a moment, so that a tap or key meant for what was
/// there before does not land on it. The board shows it: it comes up greyed and takes its colours as it goes live.
/// </summary>
public sealed class BoardArming : Component
{
    /// <summary>Real seconds, longer than a tap that was already on its way.</summary>
    public const float Seconds = 0.4f;

    private const float StartGrey = 0.65f;

    private UiGroup group = null!;
    private float age = Seconds;

    public bool IsArmed => age >= Seconds;

    protected override void OnCreate() => group = Entity.GetOrAdd<UiGroup>();

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void OnDisable()
    {
        age = Seconds;
        Show();
    }

    protected override void OnUpdate()
    {
        if (IsArmed)
            return;
        age += Time.RealDelta;
        Show();
    }

    private void Show()
    {
        group.Interactable = IsArmed;
        var left = 1 - Planar.Clamp01(age / Seconds);
        group.Grey = StartGrey * left * left;
    }
}
