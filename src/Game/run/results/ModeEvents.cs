namespace Swarmwake.Game.Run;

/// <summary>Reports a moment of a run to the analytics of the mode being played, if it has its own.</summary>
public static class ModeEvents
{
    /// <param name="dark">The moment's name in the dark dungeon, where it differs.</param>
    public static void Log(string moment, string? dark = null) => ModeDefinition.Current.LogMoment(moment, dark);
}
