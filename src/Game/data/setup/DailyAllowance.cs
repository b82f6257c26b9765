namespace Swarmwake.Game.Data;

/// <summary>
/// The plays of the day of a mode with three difficulties: a saved count for each, and the saved time when they all
/// refill. A mode declares its own beside its definition (<see cref="ModeDefinition.Daily"/>); its entry refills them,
/// a won run spends one, and the backup carries their keys.
/// </summary>
/// <param name="resetKey">The key of the time of the next refill.</param>
/// <param name="countKeys">The keys of the counts, easiest first.</param>
public sealed class DailyAllowance(string resetKey, params string[] countKeys)
{
    /// <summary>Posted with the new count whenever a count changes, for screens that show it.</summary>
    public EventID? CountChanged { get; init; }

    /// <summary>Posted whenever the time of the next refill changes.</summary>
    public EventID? ResetChanged { get; init; }

    public DateTime ResetTime
    {
        get => GameDatas.GetTimeSave(resetKey);
        set
        {
            GameDatas.SetTimeSave(resetKey, value);
            if (ResetChanged is { } changed)
                EventDispatcher.PostEvent(changed, null);
        }
    }

    public int this[GameLevel level]
    {
        get => SavePrefs.GetInt(countKeys[(int)level]);
        set
        {
            SavePrefs.SetInt(countKeys[(int)level], value);
            if (CountChanged is { } changed)
                EventDispatcher.PostEvent(changed, value);
        }
    }

    /// <summary>The keys that a backup must carry.</summary>
    public IEnumerable<SavedValue> Saved =>
        [.. countKeys.Select(key => SavedValue.Amount(key)), SavedValue.Time(resetKey)];

    /// <summary>Gives every difficulty the same plays back, the hardest first.</summary>
    public void Refill(int plays)
    {
        this[GameLevel.veryhard] = plays;
        this[GameLevel.normal] = plays;
        this[GameLevel.hard] = plays;
    }

    /// <summary>The plays left at a difficulty, and how to use one up.</summary>
    public (int? Left, Action? Lower) At(GameLevel level) => (this[level], () => this[level]--);
}
