/*
 * Checks the mesh that RimImage writes into a DrawList, without looking at a rendered picture. The
 * test draws the rim over the whole screen, reads its quads back from the vertices, then probes a
 * grid of points, with Inside telling which quads cover each one and ArtClear how far it lies from
 * the middle.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The red rim is drawn in bands around its clear middle, and must look as if the picture were stretched whole.</summary>
public sealed class HurtRimTests
{
    /// <summary>Where the vignette's gradient is clear: 0.55 of a radius of 0.72 of its 280 × 490 frame, on a 270 × 480 picture.</summary>
    private static readonly Vector2 ArtClear = new(0.396f * 280 / 270, 0.396f * 490 / 480);

    [Fact]
    public void The_bands_show_every_coloured_point_once_as_a_stretched_picture_and_leave_the_middle_out()
    {
        var rim = new Entity("Rim").Add(
            new RimImage
            {
                Sprite = new("vignette", Bounds.Around(default, new(270, 480)), new(Vector2.Zero, Vector2.One)),
            }
        );
        rim.Rect.Size = Screen.Size;
        var list = new DrawList();

        rim.Draw(list);

        var quads = list.Vertices.ToArray().Chunk(4).Select(quad => (From: quad[0], To: quad[2])).ToArray();
        var filled = quads.Sum(quad => (quad.To.Position - quad.From.Position) is var size ? size.X * size.Y : 0);
        // The clear ellipse takes about π × 0.411 × 0.404 = 0.52 of the screen, which leaves about
        // 0.48 to fill.
        Assert.InRange(filled / (Screen.Width * Screen.Height), 0.4f, 0.6f);
        const int Across = 54,
            Down = 96;
        for (var x = 0; x < Across; x++)
        for (var y = 0; y < Down; y++)
        {
            var part = new Vector2((x + 0.5f) / Across, (y + 0.5f) / Down);
            var point = Screen.Bounds.Min + part * Screen.Size;
            var covering = quads.Where(quad => Inside(point, quad.From.Position, quad.To.Position)).ToArray();
            // Reach is 1 on the edge of the clear ellipse. Between 0.8 and 1 a band may or may not
            // cover the point, as rectangles can't follow the curve exactly.
            var reach = ((part - new Vector2(0.5f)) / ArtClear).Length();
            if (reach >= 1)
            {
                var (from, to) = Assert.Single(covering);
                var uv = from.Uv + (point - from.Position) / (to.Position - from.Position) * (to.Uv - from.Uv);
                Assert.True(Vector2.Distance(part, uv) < 1e-4f, $"{part} shows the picture's {uv}");
            }
            else if (reach < 0.8f)
                Assert.Empty(covering);
            else
                Assert.True(covering.Length <= 1, $"{part} is filled twice");
        }
    }

    /// <summary>
    /// The corners may come in either order. A point exactly on an edge counts as outside, so
    /// neighbouring quads never both claim it.
    /// </summary>
    private static bool Inside(Vector2 point, Vector2 from, Vector2 to) =>
        point.X > MathF.Min(from.X, to.X)
        && point.X < MathF.Max(from.X, to.X)
        && point.Y > MathF.Min(from.Y, to.Y)
        && point.Y < MathF.Max(from.Y, to.Y);
}
