/*
 * Checks where the camera stands, how wide it looks and how its shake and flash fade. Most of it
 * steps a real run and reads Camera.Main afterwards, while the KeepClear cases call the
 * calculation directly with no run.
 */
namespace Swarmwake.Game.Tests;

/// <summary>How the camera follows and shakes.</summary>
public sealed class CameraTests
{
    [Fact]
    public void The_camera_waits_for_the_first_touch_and_shows_beyond_the_map_only_to_keep_the_hero_clear()
    {
        using var run = TestRun.Start().Undying();
        var follower = Scene.Find<CameraFollower>()!;
        var (start, corner) = (follower.Position, Map.Instance.bounds.Max);
        follower.activate = false;

        // In the top right corner of where the hero may walk.
        run.Hero.Position = corner - new Vector2(2.1f, 5.5f);
        run.Advance(1);
        // With activate off, a whole second in the corner must not move the camera; the tap below
        // sets it going.
        Assert.Equal(start, follower.Position);

        run.Game.Tap(Vector2.Zero).Advance(4);
        var view = Camera.Main!.View;
        // Upwards the view stops at the map's top edge, but to the right it follows the hero's
        // margin.
        Assert.Equal(corner.Y, view.Max.Y, tolerance: 0.05f);
        Assert.Equal(run.Hero.Position.X + CameraFollower.Clear.Right * view.Extents.X, view.Max.X, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 2.19f, 0)]
    [InlineData(-5, -8, -2.19f, -5.2f)]
    [InlineData(0, 8, 0, 2)]
    public void The_camera_moves_from_where_the_map_wants_it_only_as_far_as_the_hero_needs(
        float heroX,
        float heroY,
        float cameraX,
        float cameraY
    )
    {
        // A hero at 5 leaves the camera at 2.19, so it stands 2.81 off centre, half of the 5.625
        // half width. Downwards the gap is 2.8 and upwards 6.
        var extents = new Vector2(5.625f, 10);
        Assert.Equal(
            new Vector2(cameraX, cameraY),
            CameraFollower.KeepClear(Vector2.Zero, new Vector2(heroX, heroY), extents),
            (a, b) => a.DistanceTo(b) < 0.01f
        );
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_view_widens_only_from_stage_eight(int stage, bool widens)
    {
        using var run = TestRun.Start(stage: stage).Undying();
        var before = Camera.Main!.Size;

        run.Advance(5);

        Assert.Equal(widens, Camera.Main.Size > before);
    }

    [Fact]
    public void A_shake_and_a_flash_hold_while_paused_and_then_die_away()
    {
        using var run = TestRun.Start();
        var (cam, flash) = (CameraVibrate.Instance.cam, LightScreen.Instance.Require<Renderer>());
        CameraVibrate.Vibrate(1);
        LightScreen.Action(1);
        run.Advance(0.25f);

        TimeGame.TimeScalePauseGame = 0;
        // Two paused seconds would outlast both effects, which end within the next running second,
        // so a flash still at half strength proves that they wait.
        run.Advance(2);
        Assert.NotEqual(0, cam.LocalPosition.Y);
        Assert.Equal(0.5f, flash.Alpha, tolerance: 0.05f);

        TimeGame.TimeScalePauseGame = 1;
        run.Advance(1);
        Assert.Equal(0, cam.LocalPosition.Y, tolerance: 0.01f);
        Assert.False(flash.Enabled);
    }
}
