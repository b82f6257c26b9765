/*
 * Pins down which digits NumberLint.Ungrouped reports in a shown text and which it lets pass. One
 * test expects a single find for each text, the other expects none.
 */
using Swarmwake.Tool.Lint;

namespace Swarmwake.Tool.Tests;

/// <summary>The lint that finds amounts shown without their thousands grouped.</summary>
public sealed class NumberLintTests
{
    /// <summary>
    /// The find is the bare digits, without sign or bracket. The rest of the text must pass: in
    /// "Kills 1500 / 15 May 2030" the year belongs to a date, so only 1500 is reported.
    /// </summary>
    [Theory]
    [InlineData("Level up 19800", "19800")]
    [InlineData("Defeat 1500 enemies", "1500")]
    [InlineData("0/1500", "1500")]
    [InlineData("Kills: 4200", "4200")]
    [InlineData("💎 1600", "1600")]
    [InlineData("+1,000 and 3000", "3000")]
    [InlineData("1234567", "1234567")]
    [InlineData("x10 1980", "1980")]
    [InlineData("(4800)", "4800")]
    [InlineData("-2500", "2500")]
    [InlineData("Kills 1500 / 15 May 2030", "1500")]
    public void An_amount_of_four_or_more_digits_without_grouping_is_found(string shown, string found) =>
        Assert.Equal([found], NumberLint.Ungrouped(shown));

    /// <summary>
    /// A point, a space or a no-break space groups as well as a comma does. 66068f10774bea6a passes
    /// although it begins with five digits.
    /// </summary>
    [Theory]
    [InlineData("+1,000")]
    [InlineData("48.250")]
    [InlineData("1 234 567")]
    [InlineData("1\u00a0234")]
    [InlineData("999 gems")]
    [InlineData("2.0k and 11.5m")]
    [InlineData("Player4201")]
    [InlineData("ID: a7de2799ab43bd1e")]
    [InlineData("ID: 66068f10774bea6a")]
    [InlineData("5/15/2030 12:00:02 PM")]
    [InlineData("15/05/2030 12:00:02")]
    [InlineData("2030-05-15")]
    [InlineData("15.05.2030")]
    [InlineData("15 May 2030")]
    [InlineData("15 de mayo de 2030")]
    [InlineData("Resets in: 6d 11:59:59")]
    [InlineData("1:04:57")]
    [InlineData("v1.2.1034")]
    [InlineData("<color=#56B7CE>")]
    public void Grouped_amounts_ids_dates_times_and_short_forms_pass(string shown) =>
        Assert.Empty(NumberLint.Ungrouped(shown));
}
