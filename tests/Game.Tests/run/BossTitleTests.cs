namespace Swarmwake.Game.Tests;

/// <summary>A boss's name and bar keep clear of the bars along the top and of the side buttons.</summary>
public sealed class BossTitleTests
{
    private static readonly Bounds Hud = new(new(-512, 300), new(512, 360));

    [Theory]
    // In the open: stays put.
    [InlineData(-60, 60, 0, 60, -100, 400, 0, 0)]
    // Under the HUD: down to its gap below it.
    [InlineData(-60, 60, 250, 320, 100, 400, 0, -36)]
    // Under the HUD with its boss's feet close: no lower than the feet.
    [InlineData(-60, 60, 250, 320, 240, 400, 0, -10)]
    // Beside a column on the right: slides left of it.
    [InlineData(350, 450, -50, 0, -100, 400, -66, 0)]
    // Beside a column on the left: slides right of it.
    [InlineData(-450, -350, -50, 0, -100, -400, 66, 0)]
    // Above the column's top but brought down beside it by the HUD: both at once.
    [InlineData(350, 450, 220, 320, 0, 400, -66, -36)]
    // Wholly above the column: no slide.
    [InlineData(350, 450, 230, 280, 0, 400, 0, 0)]
    public void Moves_only_as_far_as_clears_the_hud_and_the_buttons(
        float left,
        float right,
        float bottom,
        float top,
        float feet,
        float columnInner,
        float acrossX,
        float downY
    )
    {
        var column =
            columnInner > 0
                ? new Bounds(new(columnInner, -200), new(520, 200))
                : new(new(-520, -200), new(columnInner, 200));
        var shift = BossTitleClear.Shift(new(new(left, bottom), new(right, top)), feet, Hud, column);
        Assert.Equal(new Vector2(acrossX, downY), shift);
    }
}
