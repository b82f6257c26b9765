namespace Swarmwake.Engine.Storage;

/// <summary>The steps of writing a save, in their order. Whichever one the process dies after, one whole save is left.</summary>
public enum SaveStep
{
    /// <summary>Half of the new save is in its temporary file, not yet flushed.</summary>
    PartWritten = 1,

    /// <summary>The temporary file is whole and on the disk.</summary>
    NewWritten,

    /// <summary>The old save has become the last good copy.</summary>
    OldKept,

    /// <summary>The new save has its name.</summary>
    NewInPlace,

    /// <summary>The folder is flushed, so the new names are on the disk too.</summary>
    FolderFlushed,
}
