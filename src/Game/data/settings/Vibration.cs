namespace Swarmwake.Game.Data;

/// <summary>The device's vibration motor, as far as the player's setting allows it.</summary>
public static class Vibration
{
    public static bool HasVibrator() => GameDatas.IsVibration;

    public static void Vibrate() => Vibrate([], -1);

    public static void Vibrate(long milliseconds) => Vibrate([0, milliseconds], -1);

    /// <param name="pattern">Milliseconds off and on, by turns.</param>
    /// <param name="repeat">Where in the pattern to start over, or -1 to play it once.</param>
    public static void Vibrate(ReadOnlySpan<long> pattern, int repeat)
    {
        if (HasVibrator())
            Device.Current.Vibrate(pattern, repeat);
    }

    public static void Cancel() => Device.Current.CancelVibration();
}
