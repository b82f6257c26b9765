namespace Swarmwake.Engine.Storage;

/// <summary>What had to be done about a damaged save when it was opened.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged and set aside; the copy from before the last save was loaded.</summary>
    LoadedLastGoodCopy,

    /// <summary>Nothing readable was left; the damaged files were set aside.</summary>
    StartedAfresh,
}
