/*
 * Plays short runs through TestRun and measures the main camera's view, size and shake, along with
 * the flash over the screen. A run has to be started first, because the follower, the camera and
 * the two effects are looked up in the scene it builds. Disposing the run ends each test.
 */
namespace Swarmwake.Game.Tests;

/// <summary>How the camera follows and shakes.</summary>
public sealed class CameraTests
{
    [Fact]
    public void The_camera_waits_for_the_first_touch_and_never_shows_what_lies_beyond_the_map()
    {
        using var run = TestRun.Start().Undying();
        var follower = Scene.Find<CameraFollower>()!;
        var (start, corner) = (follower.Position, Map.Instance.bounds.Max);
        follower.activate = false;

        // One unit from the corner, a view centred on the hero would reach past the map, so the
        // later checks pass only if the view is held back.
        run.Hero.Position = corner - Vector2.One;
        run.Advance(1);
        Assert.Equal(start, follower.Position);

        run.Game.Tap(Vector2.Zero).Advance(4);
        Assert.Equal(corner.Y, Camera.Main!.View.Max.Y, tolerance: 0.05f);
        Assert.True(Camera.Main.View.Max.X <= corner.X + 0.05f);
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
        run.Advance(2);
        Assert.NotEqual(0, cam.LocalPosition.Y);
        // The first quarter of a second brings the flash to about half strength, and two paused
        // seconds must leave it there.
        Assert.Equal(0.5f, flash.Alpha, tolerance: 0.05f);

        TimeGame.TimeScalePauseGame = 1;
        run.Advance(1);
        Assert.Equal(0, cam.LocalPosition.Y, tolerance: 0.01f);
        Assert.False(flash.Enabled);
    }
}
