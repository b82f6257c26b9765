namespace Swarmwake.Game.Run;

/// <summary>The day's allowance of plays for the mode and difficulty of the run.</summary>
public static class DailyPlays
{
    /// <summary>A mode that can be played without limit has no count of plays left.</summary>
    private static (int? Left, Action? Lower) Allowance => ModeDefinition.Current.Plays(GameSetup.gameLevel);

    /// <summary>Uses one up, if one is left.</summary>
    public static void Spend()
    {
        if (Allowance is (> 0, { } lower))
            lower();
    }

    /// <summary>
    /// Readies the same run again on the terms of its launch from the menu, or says that no play is left. A boss
    /// fight is paid for up front; the other modes only when won.
    /// </summary>
    public static bool TryRelaunch()
    {
        var mode = ModeDefinition.Current;
        if (mode.RelaunchIsFree)
            return true;
        if (Allowance.Left <= 0)
            return false;
        mode.OnRelaunch();
        return true;
    }
}
