namespace Swarmwake.Game.Data;

/// <summary>
/// A class that the "kind" of a data file's entry may name, declared in a static readonly field by the folder that owns
/// the class. <see cref="DeclaredKinds{TEntry, TKind}"/> finds the declarations through the registry, so that a new
/// kind needs no line in a list here, and data never names a class of a higher area.
/// </summary>
public interface IDeclaredKind
{
    /// <summary>What one entry is called in the message about a bad kind, such as "hero".</summary>
    static abstract string Entry { get; }

    /// <summary>What the entry's "kind" says.</summary>
    string Kind { get; }

    /// <summary>The class that reads the entry.</summary>
    Type Database { get; }
}
