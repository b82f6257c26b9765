/*
 * Covers the lookup of texts by key and language, and the writing of numbers, dates, durations and
 * clocks. Most tests call a formatter directly and compare strings, but the formatters read the
 * current language, so it is set first wherever it matters. Each test runs in its own game, which
 * keeps the chosen language and the preferences apart. The last test steps a real countdown
 * through frames.
 */
using System.Globalization;

namespace Swarmwake.Game.Tests;

/// <summary>Text tables and the wording of numbers and times.</summary>
public sealed class TextTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("breaks", "English", "a\nb\nc")]
    [InlineData("quoted", "English", "Plays: ")]
    [InlineData("twice", "Spanish", "primero")]
    [InlineData("short", "Spanish", "only English")]
    [InlineData("twice", "Klingon", "first")]
    [InlineData("unknown", "English", null)]
    public void Tables_merge_with_the_first_text_winning_and_gaps_falling_back(
        string key,
        string language,
        string? text
    )
    {
        // Both a written \n and [*] become line breaks, quotes are stripped, and blank lines and
        // mixed line endings are tolerated. The empty Spanish cell of "short" falls back to
        // English.
        const string First =
            "key\tEnglish\tSpanish\r\nbreaks\ta\\nb[*]c\t-\r\n\r\nquoted\t\"Plays: \"\t-\ntwice\tfirst\tprimero\nshort\tonly English\t\n";
        // The second table has Spanish as its first language, so columns must be found by their
        // header. Its "segundo" loses to the earlier "primero", and an unknown language reads the
        // default one.
        var assets = new LanguageAssets
        {
            languageDefault = "English",
            textAssets = [new("first", First), new("second", "key\tSpanish\ntwice\tsegundo")],
        };

        Assert.Equal(text, assets.Find(key, language));
    }

    [Fact]
    public void The_device_chooses_the_language_until_the_player_does_and_labels_follow_at_once()
    {
        Device.Current = new Device { Culture = new CultureInfo("es-MX") };
        // The device is read when the manager reloads, so it has to be replaced before this call.
        LanguageManager.Reload();
        game.Load("GameStart");
        Assert.True(game.Shows("Empezar"));
        // A language taken from the device is not saved, so a later change of device language
        // would still count.
        Assert.False(Preferences.Has("Language"));

        LanguageManager.language = "English";
        Assert.True(game.Shows("Start"));

        LanguageManager.language = "Spanish";
        // The saved choice has to survive a restart.
        Assert.True(game.Restart().Load("GameStart").Shows("Empezar"));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands and reads 1000.0k instead
    /// of 1.0m. Negative numbers are left in full, as -4200 shows.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-4200, "-4200")]
    [InlineData(1250, "1.2k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(2_000_000, "2.0m")]
    [InlineData(int.MaxValue, "2.1b")]
    public void Large_numbers_are_shortened(int value, string text) => Assert.Equal(text, value.ConvertToShortNumber());

    /// <summary>
    /// Neighbouring floats near 540 lie about 0.00006 apart, so 540.00006 is 540 with the smallest
    /// possible error. Real decimals such as 0.125 must survive the rounding.
    /// </summary>
    [Theory]
    [InlineData(540.00006f, "540")]
    [InlineData(13.200001f, "13.2")]
    [InlineData(0.125f, "0.125")]
    [InlineData(1234567f, "1,234,567")]
    [InlineData(-2.5f, "-2.5")]
    public void A_stat_hides_the_float_s_rounding_error(float value, string text)
    {
        LanguageManager.language = "English";
        Assert.Equal(text, StatText.Number(value));
    }

    /// <summary>
    /// In each row the first text follows the machine and the other five follow the language, so
    /// the same machine gives 12,345 in English and 12.345 in Spanish.
    /// </summary>
    public static TheoryData<string, string, string[]> Writings =>
        new()
        {
            { "de-DE", "English", ["1,2k", "12,345", "05", "13.25", "12/29/2026", "+ 12.5% Atk"] },
            { "es-ES", "English", ["1,2k", "12,345", "05", "13.25", "12/29/2026", "+ 12.5% Atk"] },
            { "en-US", "Spanish", ["1.2k", "12.345", "05", "13,25", "29/12/2026", "+ 12,5% Atq"] },
            { "de-DE", "Spanish", ["1,2k", "12.345", "05", "13,25", "29/12/2026", "+ 12,5% Atq"] },
        };

    [Theory, MemberData(nameof(Writings))]
    public void Numbers_and_dates_are_written_as_the_language_writes_them_but_a_short_number_as_the_machine_does(
        string machine,
        string language,
        string[] written
    )
    {
        // The culture belongs to the thread and not to the game, so disposing the game would not
        // bring it back.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(machine);
            Device.Current = new Device { Culture = CultureInfo.GetCultureInfo(machine) };
            LanguageManager.language = language;

            // The date is cut to its first ten characters because "G" adds the time, and two-digit
            // days and months make the date exactly that long. Amounts are padded to two digits,
            // so 5 reads 05.
            Assert.Equal<string>(
                written,
                [
                    1250.ConvertToShortNumber(),
                    ShopShelves.AmountText(12345),
                    ShopShelves.AmountText(5),
                    StatText.Number(13.25f),
                    new DateTime(2026, 12, 29, 18, 5, 0).ToString("G", LanguageManager.Culture)[..10],
                    LanguageManager.Format("power_boost", 12.5f),
                ]
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Either the name or the code matches, and the answer is the name as the tables spell it.
    /// Unknown and empty input give null.
    /// </summary>
    [Theory]
    [InlineData("Spanish", "Spanish")]
    [InlineData("SPANISH", "Spanish")]
    [InlineData("es", "Spanish")]
    [InlineData("es-es", "Spanish")]
    [InlineData("en", "English")]
    [InlineData("Klingon", null)]
    [InlineData("", null)]
    public void A_language_is_known_by_its_name_or_its_code_in_any_case(string asked, string? language) =>
        Assert.Equal(language, LanguageManager.LanguageAssets.LanguageNamed(asked));

    /// <summary>
    /// The number picks the wording as well as filling it: Spanish turns from "activo" to "activos"
    /// between 1 and 3.
    /// </summary>
    [Theory]
    [InlineData("Spanish", 1, "1 activo")]
    [InlineData("Spanish", 3, "3 activos")]
    [InlineData("English", 1, "1 on for this run")]
    public void A_filled_text_agrees_with_its_number(string language, int on, string shown)
    {
        LanguageManager.language = language;
        Assert.Equal(shown, LanguageManager.Format("level_boosters_on", on));
    }

    [Fact]
    public void Durations_show_days_only_when_there_are_any_and_rounding_cuts()
    {
        var time = new TimeSpan(1, 2, 3, 4);
        Assert.Equal(
            ["1. 02:03:04", "1d 02:03:04", "1 D, 02:03:04"],
            [time.Display(), time.DisplayExpand(), time.GetDisplay()]
        );
        Assert.Equal("02:03:04", new TimeSpan(2, 3, 4).Display());
        // Digits past the one asked for are dropped, so 1.29 gives 1.2 where ordinary rounding
        // would give 1.3.
        Assert.Equal(1.2f, 1.29f.Round(1));
    }

    /// <summary>
    /// Minutes and seconds are padded to two digits but hours are not, and a negative time is held
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(297, "04:57")]
    [InlineData(3, "00:03")]
    [InlineData(3 * 3600 + 5, "3:00:05")]
    [InlineData(-1, "00:00")]
    public void A_run_clock_shows_minutes_and_seconds_and_hours_only_when_a_run_lasts_them(int seconds, string shown) =>
        Assert.Equal(shown, TimeSpan.FromSeconds(seconds).ToRunClock());

    /// <summary>
    /// The time left is held between zero and the period: fifty years against one day reads "1d
    /// 00:00:00", and -5 seconds reads zero.
    /// </summary>
    [Theory]
    [InlineData(296, 300, "00:04:56")]
    [InlineData(86_399, 86_400, "23:59:59")]
    [InlineData(50 * 365 * 86_400, 86_400, "1d 00:00:00")]
    [InlineData(6 * 86_400 + 43_199, 7 * 86_400, "6d 11:59:59")]
    [InlineData(-5, 300, "00:00:00")]
    public void A_countdown_never_shows_more_than_its_period(int seconds, int period, string shown) =>
        Assert.Equal(shown, TimeSpan.FromSeconds(seconds).ToCountdown(TimeSpan.FromSeconds(period)));

    [Fact]
    public void A_bounded_wait_keeps_each_form_of_the_clock()
    {
        var day = TimeSpan.FromDays(1);
        // Bounding returns a plain TimeSpan, so a wait of 18,262 days can be cut to one day and
        // still be written in either form.
        var stale = TimeSpan.FromDays(18_262).BoundedBy(day);
        Assert.Equal(["1. 00:00:00", "1 D, 00:00:00"], [stale.Display(), stale.GetDisplay()]);
        Assert.Equal("00:00:00", TimeSpan.FromSeconds(-3).BoundedBy(day).Display());
    }

    [Fact]
    public void A_point_of_the_plane_takes_its_height_as_its_depth() =>
        Assert.Equal(new Vector3(2, -3, -3), new Vector3(2, -3, 7).ToPosition2D());

    [Fact]
    public void A_countdown_runs_while_paused_and_a_new_one_replaces_it()
    {
        CountDown timer = null!;
        game.Load(scene => timer = scene.Add("Timer").Add<CountDown>());
        Time.Scale = 0;
        var heard = new List<double>();

        timer.Action(TimeSpan.FromSeconds(1), null, () => heard.Add(-99));
        timer.Action(TimeSpan.FromSeconds(2.5), left => heard.Add(left.TotalSeconds), () => heard.Add(99));
        game.Advance(4);

        // The first call comes at once with the full 2.5 seconds, then one follows each second.
        // The end is announced only after a value has dropped below zero, and -99 is missing
        // because the second countdown replaced the first.
        Assert.Equal([2.5, 1.5, 0.5, -0.5, 99], heard);
    }
}
