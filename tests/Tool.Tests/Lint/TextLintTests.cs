/*
 * Checks that TextLint.ShownWrong returns a faulty text as shown, or null for a good one, and that
 * TextLint.Unshown reports characters which the given font test rejects.
 */
using Swarmwake.Tool.Lint;

namespace Swarmwake.Tool.Tests;

/// <summary>The lint's reading of a text as the player would see it.</summary>
public sealed class TextLintTests
{
    [Theory]
    [InlineData("Pick one|two", "Pick one|two")]
    [InlineData("{0:one|many", "{0:one|many")]
    [InlineData("No numbers here", null)]
    public void A_stray_plural_marker_or_a_placeholder_left_open_is_found(string text, string? shown) =>
        Assert.Equal(shown, TextLint.ShownWrong(text));

    [Fact]
    public void A_culture_s_narrow_space_in_a_time_is_found_once_when_the_font_lacks_it()
    {
        string[] samples = ["12:00:02\u202FPM", "1:05:09\u202FAM", "1,234"];
        // Two samples hold U+202F, yet only the first is reported.
        var found = TextLint.Unshown("English", samples, c => c < '\u2000').ToList();
        Assert.Equal(["English writes \"12:00:02\u202FPM\" with U+202F, which the font lacks"], found);
        Assert.Empty(TextLint.Unshown("English", samples, _ => true));
    }
}
