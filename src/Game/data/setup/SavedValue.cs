namespace Swarmwake.Game.Data;

/// <summary>
/// A key that a mode keeps in the saved game. A backup carries every key that a mode declares, so a restore gives it
/// back rather than resetting it.
/// </summary>
/// <param name="Default">What stands for a count or a flag while it has never been stored.</param>
/// <param name="Most">The most that play gives a count, such as a day's plays; none for one that grows with play.</param>
public readonly record struct SavedValue(string Key, SavedValueKind Kind, int Default = 0, int? Most = null)
{
    public static SavedValue Amount(string key, int standing = 0, int? most = null) =>
        new(key, SavedValueKind.amount, standing, most);

    public static SavedValue Flag(string key, int standing) => new(key, SavedValueKind.flag, standing);

    public static SavedValue Time(string key) => new(key, SavedValueKind.time);
}
