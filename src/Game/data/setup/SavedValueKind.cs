namespace Swarmwake.Game.Data;

/// <summary>What a value that a mode keeps in the saved game holds, which says what a restore may write into it.</summary>
public enum SavedValueKind
{
    /// <summary>A count, from none up.</summary>
    amount,

    /// <summary>0 or 1.</summary>
    flag,

    /// <summary>A moment, stored as text.</summary>
    time,
}
