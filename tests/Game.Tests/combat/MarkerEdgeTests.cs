/*
 * Puts a dummy at a border or corner of the camera's view, gives it a critical hit and follows the
 * word until it ends, checking both of its corners at each step.
 */
namespace Swarmwake.Game.Tests;

/// <summary>A word over a fighter at the edge of the view is read whole, never cut by the edge.</summary>
public sealed class MarkerEdgeTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-1, -1)]
    public void A_crit_word_at_the_edge_stays_inside_the_view_for_all_its_life(float x, float y)
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var view = Camera.Main!.View;
        var edge = view.Center + new Vector2(x, y) * (view.Size / 2 - new Vector2(0.1f));
        var dummy = run.AddDummy(edge);
        dummy.Hit(new Damager { damage = 1, info = DamagerInfo.crit });
        var marker = Scene.FindAll<FloatingMarker>().Single(m => m.IsLive);
        var word = marker.Entity.RequireInChildren<SpriteRenderer>();
        while (marker.IsLive)
        {
            // Half the word's size in world units: pixels times scale, divided by pixels per unit.
            // Scale and view are read afresh each time because either may change.
            var reach = word.Sprite!.Size / 2 * marker.Entity.Scale.X / Screen.PixelsPerUnit;
            var now = Camera.Main.View;
            Assert.True(
                now.Contains(marker.Position - reach) && now.Contains(marker.Position + reach),
                $"{marker.Position}"
            );
            run.Advance(0.05f);
        }
    }
}
