namespace Swarmwake.Game.Core;

/// <summary>Shakes the camera whenever its entity is switched on.</summary>
public sealed class Vibrator : Component
{
    public float time = 1;

    protected override void OnEnable() => CameraVibrate.Vibrate(time);
}
