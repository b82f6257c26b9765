namespace Swarmwake.Game.Run;

/// <summary>
/// Keeps the stops that can wait (the talent wheel, a lesson) off the heels of a talent choice, so that a run is
/// played in stretches and not in a stutter of boards. Level-ups cannot wait, so the others give way to them.
/// </summary>
public sealed class PlayStretch : SceneSingleton<PlayStretch>
{
    /// <summary>Play that must have passed since the last stop before a stop that can wait may come.</summary>
    public const float SecondsBetweenStops = 5;

    /// <summary>A bar this full is a level-up about to stop the run anyway.</summary>
    public const float NearLevelUp = 0.85f;

    private double resumedAt = double.NegativeInfinity;
    private bool paused;

    /// <summary>Game seconds since the run last stood still; game time halts at a stop, so this is time in play.</summary>
    public double SecondsSinceStop => Time.Now - resumedAt;

    /// <summary>Whether a stop that can wait may come now.</summary>
    public static bool MayStop
    {
        get
        {
            if (InstanceOrNull is not { } stretch)
                return true;
            var bar = GamePlay_Data.ExpMax > 0 ? GamePlay_Data.Exp / (float)GamePlay_Data.ExpMax : 0;
            return stretch.SecondsSinceStop >= SecondsBetweenStops && bar < NearLevelUp;
        }
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
            paused = true;
        else if (paused)
            (paused, resumedAt) = (false, Time.Now);
    }
}
