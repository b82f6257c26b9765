/*
 * Builds small trees of boxes, steps a frame so that layout runs, and compares sizes and positions
 * with sums done by hand. Local positions are in pixels from the parent's centre to the element's
 * centre, with y pointing up.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Anchors, rows, columns and grids.</summary>
public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_and_stretched_elements_follow_their_parent_also_when_built_elsewhere()
    {
        var parent = Box(Root, 400, 200);
        var corner = Box(parent.Entity, 40, 20);
        (corner.Anchor, corner.AnchoredPosition) = (Anchor.TopRight, new Vector2(-10, -10));
        var stretched = new Entity("Row").Add<Rect>();
        stretched.Stretch(20, null);
        stretched.Entity.SetParent(parent.Entity, keepWorldPlacement: false);
        stretched.Entity.SetActive(true);

        parent.Height = 600;
        Step();

        // Half the parent is 200 by 300. Less the offset of 10 and half the corner's own 40 by 20,
        // that gives 200 - 10 - 20 = 170 and 300 - 10 - 10 = 280.
        Assert.Equal(new Vector2(170, 280), corner.Entity.LocalPosition);
        Assert.Equal(280 / Screen.PixelsPerUnit, corner.Position.Y, precision: 4);
        Assert.Equal(380, stretched.Width);
    }

    /// <summary>
    /// Three children count. In one row they take 3 × 100 + 2 × 10 = 320, with the last at 160 - 50
    /// = 110. Two to a line leaves the last alone below: centred at 0, or at -105 + 50 = -55 when
    /// columns are kept.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, false, 320, 50, 110, 0)]
    [InlineData(1, false, 100, 170, 0, -60)]
    [InlineData(2, false, 210, 110, 0, -30)]
    [InlineData(2, true, 210, 110, -55, -30)]
    public void A_layout_fits_round_its_shown_children(int perLine, bool grid, int width, int height, int x, int y)
    {
        var parent = Box(Root, 0, 0);
        parent.Entity.Add(
            new Layout
            {
                PerLine = perLine,
                KeepsColumns = grid,
                Spacing = new(10),
                FitsWidth = true,
                FitsHeight = true,
            }
        );
        var items = Enumerable.Range(0, 5).Select(_ => Box(parent.Entity, 100, 50)).ToList();
        // A hidden child and one that opts out must take up neither room nor spacing.
        items[1].Entity.SetActive(false);
        items[2].IgnoresLayout = true;

        Step();

        Assert.Equal(new Vector2(width, height), parent.Size);
        Assert.Equal(new Vector2(x, y), items[^1].Entity.LocalPosition);
    }
}
