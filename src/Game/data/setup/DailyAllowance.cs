namespace Swarmwake.Game.Data;

/// <summary>
/// How a side mode's plays of the day come back, as its definition declares it (<see cref="ModeDefinition.Daily"/>):
/// the saved time of the next refill, and what a refill writes. The time and the counts are the saved game's own, kept
/// behind their accessors in <see cref="GameDatas"/>; this only names which of them are the mode's. The mode's entry
/// refills them once that time has passed; what one run spends is <see cref="ModeDefinition.Plays"/>. Modes whose
/// entries share a refill time declare the same allowance.
/// </summary>
/// <param name="refill">Writes the day's plays to every count of the mode.</param>
public sealed class DailyAllowance(Func<DateTime> resetTime, Action<DateTime> setResetTime, Action<int> refill)
{
    public DateTime ResetTime
    {
        get => resetTime();
        set => setResetTime(value);
    }

    public void Refill(int plays) => refill(plays);
}
