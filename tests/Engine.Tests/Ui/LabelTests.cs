/*
 * Puts labels at font size 40 into boxes of a chosen size and reads back their plain text,
 * measured size or drawn colours. Expected sizes are taken from other measurements of the same
 * text, not written as numbers, so they do not depend on the font's exact widths.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Rich text, wrapping and shrinking.</summary>
public sealed class LabelTests : UiTest
{
    /// <summary>
    /// A tag still being typed at the end is hidden, an unknown tag or colour stays as text, and a
    /// sprite counts as the single character U+FFFC.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a<size=150%>b</size></color>c", "abc")]
    [InlineData("<color=red>unclosed</size>", "unclosed")]
    [InlineData("typing <color=#ff0", "typing ")]
    [InlineData("typing </co", "typing ")]
    [InlineData("1 < 2 and <b>3</b> > 2", "1 < 2 and <b>3</b> > 2")]
    [InlineData("<color=nonsense>x", "<color=nonsense>x")]
    [InlineData("5<sprite name=gem_icon>", "5\uFFFC")]
    public void Known_tags_vanish_unless_the_label_is_literal(string text, string shown)
    {
        var label = AddLabel(text, 900, 100);
        Assert.Equal(shown, label.PlainText);

        label.IsLiteral = true;
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Closing_a_nested_colour_returns_to_the_outer_one()
    {
        AddLabel("a<color=#ff0000>b<color=#00ff0080>c</color>d</color>e", 900, 100);
        var list = new DrawList();

        World.Draw(list);

        var colors = list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        // One quad for each letter, with alpha in the top byte and red in the lowest. Colours are
        // premultiplied, so green FF at alpha 80 becomes 80.
        Assert.Equal([0xFFFFFFFF, 0xFF0000FF, 0x80008000, 0xFF0000FF, 0xFFFFFFFF], colors);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_at_the_smallest_size_says_that_it_overflows()
    {
        var label = AddLabel("several short words", 900, 60);
        var oneLine = label.TextSize;

        label.Rect.Size = new Vector2(oneLine.X * 0.8f, 200);
        Assert.True(label.TextSize.Y > oneLine.Y * 2);

        // Too low for the wrapped lines. The result must be lower than one full-size line, which
        // takes a smaller size.
        label.Rect.Height = 45;
        Assert.InRange(label.TextSize.Y, Label.SmallestSize, oneLine.Y - 1);
        Assert.False(label.Overflows);

        label.Rect.Width = oneLine.X * 0.4f;
        Assert.Equal([label], UiProbe.OverflowingLabels());
    }

    [Fact]
    public void A_wrapped_paragraph_does_not_end_in_one_word_alone()
    {
        // The box has room for three words but not four. Filling lines greedily would leave "four"
        // alone under a line as wide as threeWords, so a narrower result shows that a word moved
        // down with it.
        var threeWords = AddLabel("one two three", 2000, 300).TextSize;
        var label = AddLabel("one two three four", threeWords.X + 1, 300);
        Assert.True(label.TextSize.Y > threeWords.Y * 2);
        Assert.True(label.TextSize.X < threeWords.X - 1);

        // A line break in the text itself is kept, even though it leaves one word alone.
        label.Text = "one two three\nfour";
        Assert.Equal(threeWords.X, label.TextSize.X, 0.01f);
    }

    private Label AddLabel(string text, float width, float height) =>
        Box(Root, width, height).Entity.Add(new Label { Text = text, FontSize = 40 });
}
