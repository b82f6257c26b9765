namespace Swarmwake.Game.Core;

/// <summary>Shakes the view up and down, dying away. A new shake replaces the one in progress.</summary>
public sealed class CameraVibrate : SceneSingleton<CameraVibrate>
{
    /// <summary>Its local position is overwritten, so it must be a child of whatever moves the camera.</summary>
    public required Entity cam;

    /// <summary>The amplitude at the start, in world units.</summary>
    public float A = 1;

    public float intensity = 1;

    public static void Vibrate(float time)
    {
        if (InstanceOrNull is not { } shaker)
            return;
        shaker.StopAllRoutines();
        shaker.StartRoutine(shaker.IEVibrate(time));
    }

    private IEnumerator<Wait> IEVibrate(float duration)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            var amplitude = A * (1 - elapsed / duration);
            elapsed += Time.Delta;
            cam.At(0, amplitude * MathF.Sin(elapsed * intensity * 10));
            yield return Wait.NextFrame;
        }
    }
}
