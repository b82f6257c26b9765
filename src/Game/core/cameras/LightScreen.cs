namespace Swarmwake.Game.Core;

/// <summary>A white flash over the whole screen. A new flash replaces the one in progress.</summary>
public sealed class LightScreen : SceneSingleton<LightScreen>
{
    private const float PeakAlpha = 0.5f;

    private Renderer image = null!;

    /// <summary>The flash rises and falls within half of <paramref name="time"/>.</summary>
    public static void Action(float time)
    {
        if (InstanceOrNull is not { } screen)
            return;
        screen.StopAllRoutines();
        screen.StartRoutine(screen.IEAction(time));
    }

    protected override void OnCreate() => (image = Require<Renderer>()).Enabled = false;

    private IEnumerator<Wait> IEAction(float time)
    {
        (image.Color, image.Enabled) = (Color.Clear, true);
        foreach (var target in new[] { PeakAlpha, 0 })
            while (image.Alpha != target)
            {
                yield return Wait.NextGameFrame;
                image.Alpha = Planar.MoveTowards(image.Alpha, target, 2 * Time.Delta / time);
            }
        image.Enabled = false;
    }
}
