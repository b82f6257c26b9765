namespace Swarmwake.Game.Online;

/// <summary>A saved whole number that a backup carries.</summary>
/// <param name="Default">What stands for the key while it has never been stored.</param>
/// <param name="Min">The least value that play can give it.</param>
/// <param name="Max">The greatest.</param>
/// <param name="Only">When given, the values between that are allowed: the ids of an enumeration.</param>
public readonly record struct BackupKey(string Key, int Default, int Min, int Max, IReadOnlySet<int>? Only = null)
{
    public bool Allows(int value) => value >= Min && value <= Max && (Only?.Contains(value) ?? true);
}
