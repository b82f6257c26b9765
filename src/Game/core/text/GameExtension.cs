using System.Globalization;

namespace Swarmwake.Game.Core;

/// <summary>Turns numbers, durations and colours into the text that screens show, with a few helpers for entities and paths.</summary>
public static partial class GameExtension
{
    private const string Suffixes = "kmb";

    public static string ConvertToShortNumber(this int value) => ConvertToShortNumber((float)value);

    /// <summary>48,250 or 48.250: a counter's whole amount, grouped as the game language groups digits.</summary>
    public static string ToGroupedNumber(this int value) => value.ToString("N0", LanguageManager.Culture);

    /// <summary>A tally that can outgrow an int, such as the foes of a long endless run, grouped the same way.</summary>
    public static string ToGroupedNumber(this long value) => value.ToString("N0", LanguageManager.Culture);

    /// <summary>
    /// 999, 1.5k, 2.0m: cut to a whole number, then shortened by thousands at most three times. The decimal mark is the
    /// machine's, as the short form is a glance at a size rather than a figure of the text around it.
    /// </summary>
    public static string ConvertToShortNumber(this float value)
    {
        var whole = (int)value;
        if (whole < 1000)
            return whole.ToString(CultureInfo.InvariantCulture);
        var shown = whole / 1000f;
        var suffix = 0;
        for (; shown >= 1000 && suffix < Suffixes.Length - 1; suffix++)
            shown /= 1000;
        return shown.ToString("F1", Device.Current.Culture) + Suffixes[suffix];
    }

    public static string ToColor(this object text, string colorCode) => $"<color=#{colorCode}>{text}</color>";

    public static string ToColor(this object text, Color c) => ToColor(text, c.ToHex());

    public static string ToSize(this object text, float s) =>
        $"<size={s.ToString(CultureInfo.InvariantCulture)}>{text}</size>";

    /// <summary>"1. 02:03:04", or only the clock when under a day.</summary>
    public static string Display(this TimeSpan time) => WithDays(time, ". ");

    /// <summary>"1d 02:03:04", or only the clock when under a day.</summary>
    public static string DisplayExpand(this TimeSpan time) => WithDays(time, "d ");

    /// <summary>"1 D, 02:03:04", or only the clock when under a day.</summary>
    public static string GetDisplay(this TimeSpan time) => WithDays(time, " D, ");

    /// <summary>
    /// "04:57": how long a run has gone on or has left, on the run's own screens and on every board that lists runs.
    /// Hours show only in runs that last them ("1:04:57").
    /// </summary>
    public static string ToRunClock(this TimeSpan time)
    {
        time = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        var clock = $"{time.Minutes:00}:{time.Seconds:00}";
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{clock}" : clock;
    }

    /// <summary>
    /// A wait for something that comes again every <paramref name="period"/>: "04:59:59" within a day, "6d 23:59:59"
    /// over more. It never shows more than the period, even when the clock was set back after the wait began.
    /// </summary>
    public static string ToCountdown(this TimeSpan left, TimeSpan period) => left.BoundedBy(period).DisplayExpand();

    /// <summary>
    /// What is left of a wait that comes again every <paramref name="period"/>, held between nothing and the period, so
    /// that a clock set back or a date never stored cannot show thousands of days.
    /// </summary>
    public static TimeSpan BoundedBy(this TimeSpan left, TimeSpan period) =>
        left < TimeSpan.Zero ? TimeSpan.Zero
        : left > period ? period
        : left;

    /// <summary>Gives every word a capital.</summary>
    public static string SentenceCase(this string text)
    {
        var letters = text.ToCharArray();
        var atWordStart = true;
        foreach (ref var letter in letters.AsSpan())
        {
            if (atWordStart && char.IsAsciiLetter(letter))
                (letter, atWordStart) = (char.ToUpperInvariant(letter), false);
            else if (letter is '.' or ' ')
                atWordStart = true;
        }
        return new string(letters);
    }

    /// <summary>Cuts towards zero at <paramref name="n"/> decimals.</summary>
    public static float Round(this float value, int n)
    {
        var factor = MathF.Pow(10, n);
        return (int)(value * factor) / factor;
    }

    private static string WithDays(TimeSpan time, string separator) =>
        $"{(time.Days > 0 ? time.Days + separator : "")}{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
}
