namespace Swarmwake.Engine.Storage;

/// <summary>What had to be done about a save that could not be played when it was opened.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged and set aside; the copy from before the last save was loaded.</summary>
    LoadedLastGoodCopy,

    /// <summary>Nothing readable was left; the damaged files were set aside.</summary>
    StartedAfresh,

    /// <summary>
    /// The save was written by a later version of the game, which this one can't read. It was set aside untouched, for
    /// that version to open, and an older copy was loaded if there was one.
    /// </summary>
    SetAsideNewerVersion,

    /// <summary>A folder, pipe, device or link stood where the save belongs. It was moved aside and the copy loaded.</summary>
    NotAFileLoadedLastGoodCopy,

    /// <summary>A folder, pipe, device or link stood where the save or its copy belongs, and nothing readable was left.</summary>
    NotAFileStartedAfresh,
}
