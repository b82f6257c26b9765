namespace Swarmwake.Game.Online;

/// <summary>
/// What a read came to: a record, none because there is none, or none because the read failed. Taking the last for
/// the second would let a lost connection reset a rank or overwrite a better run.
/// </summary>
public readonly record struct Fetched<T>(bool Failed, T? Value)
    where T : class
{
    public bool IsAbsent => !Failed && Value is null;
}
