namespace Swarmwake.Game.Run;

/// <summary>
/// Plays a run in stretches and not in a stutter of boards. Every stop of the run (a talent choice, the wheel, a
/// lesson) waits for a stretch of play after the one before. Level-ups cannot be put off for long, so they only wait
/// out the short stretch; a stop that can wait longer gives way to them, waits for a long stretch, or rides along
/// straight after the next talent choice, so that the player is stopped once for both.
/// </summary>
public sealed class PlayStretch : SceneSingleton<PlayStretch>
{
    /// <summary>Play that must have passed since the last stop before any other may come.</summary>
    public const float SecondsBetweenStops = 10;

    /// <summary>Play that must have passed before a stop that can wait comes on its own.</summary>
    public const float SecondsBeforeWaitingStop = 20;

    /// <summary>Play after which a stop that can wait comes even with a level-up near, which may never come.</summary>
    public const float SecondsOfLongestWait = 40;

    /// <summary>A bar this full is a level-up coming soon enough for a stop to wait for it.</summary>
    public const float NearLevelUp = 0.5f;

    private double resumedAt = double.NegativeInfinity;
    private bool paused;
    private Action? afterChoice;

    /// <summary>Game seconds since the run last stood still; game time halts at a stop, so this is time in play.</summary>
    public double SecondsSinceStop => paused ? 0 : Time.Now - resumedAt;

    /// <summary>A talent choice has been earned and its board is due or open; nothing else may come first.</summary>
    public bool ChoiceDue { get; set; }

    /// <summary>A stop is already waiting to follow the next talent choice.</summary>
    public bool HasFollower => afterChoice is not null;

    /// <summary>Whether the run has been played long enough since the last stop for one that cannot wait long.</summary>
    public static bool MayInterrupt =>
        InstanceOrNull is not { } stretch
        || (Time.Scale > 0 && stretch.SecondsSinceStop >= SecondsBetweenStops && !Board_UIs.Instance.IsBoardOpening());

    /// <summary>Whether a stop that can wait may come now, on its own.</summary>
    public static bool MayStop =>
        InstanceOrNull is not { } stretch
        || (
            MayInterrupt
            && !stretch.ChoiceDue
            && (
                stretch.SecondsSinceStop >= SecondsOfLongestWait
                || (stretch.SecondsSinceStop >= SecondsBeforeWaitingStop && !IsLevelUpClose)
            )
        );

    /// <summary>Whether a talent choice is due or close, so that a stop may ride along after it.</summary>
    public static bool MayFollowChoice =>
        InstanceOrNull is { } stretch && !stretch.HasFollower && (stretch.ChoiceDue || IsLevelUpClose);

    private static bool IsLevelUpClose =>
        GamePlay_Data.ExpMax > 0 && GamePlay_Data.Exp / (float)GamePlay_Data.ExpMax >= NearLevelUp;

    /// <summary>Runs the stop once the next row of talent choices has closed, before the run moves on.</summary>
    public void FollowChoice(Action open) => afterChoice ??= open;

    /// <summary>The talent choices of a row have all closed.</summary>
    public void ChoicesDone()
    {
        ChoiceDue = false;
        var open = afterChoice;
        afterChoice = null;
        open?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
            paused = true;
        else if (paused)
            (paused, resumedAt) = (false, Time.Now);
    }
}
