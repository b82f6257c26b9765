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
}
