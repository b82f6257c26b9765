using System.Globalization;

namespace Swarmwake.Game.Online;

/// <summary>One player's entry of a named leaderboard.</summary>
public sealed class GeneralLeaderboardData
{
    /// <summary>Numbers, texts and durations. Read back, a whole number is a long and a duration a text.</summary>
    public Dictionary<string, object> values = [];
    public GeneralLeaderboardProfile profile = new();

    /// <summary>An entry belongs to the key it lies under, whatever id it claims.</summary>
    public static GeneralLeaderboardData Parse(DataSnapshot snapshot)
    {
        var entry = new GeneralLeaderboardData
        {
            values = Records.ParseEach(snapshot.Child(nameof(values)), value => value.Value),
            profile = Records.Parse<GeneralLeaderboardProfile>(snapshot.Child(nameof(profile))) ?? new(),
        };
        entry.profile.id = snapshot.Key;
        return entry;
    }

    /// <summary>Null when the value is missing or is no number.</summary>
    public double? GetNumber(string key) =>
        values.GetValueOrDefault(key) is (int or long or float or double) and IConvertible number
            ? number.ToDouble(CultureInfo.InvariantCulture)
            : null;

    /// <summary>Null when the value is missing or is no duration.</summary>
    public TimeSpan? GetDuration(string key) =>
        TimeSpan.TryParse($"{values.GetValueOrDefault(key)}", CultureInfo.InvariantCulture, out var duration)
            ? duration
            : null;

    /// <summary>Orders entries by one of their values: as numbers, else as durations, else as texts. A missing one is lowest.</summary>
    public int CompareBy(string key, GeneralLeaderboardData other) => SortKey(key).CompareTo(other.SortKey(key));

    private (double?, TimeSpan?, string?) SortKey(string key) =>
        GetNumber(key) is { } number ? (number, null, null)
        : GetDuration(key) is { } duration ? (null, duration, null)
        : (null, null, values.GetValueOrDefault(key) as string);
}
