/*
 * Drives a run through the same ways in as a player, namely keys, finger presses and clicks on
 * named buttons, and checks what the hero, camera, stick and clock make of them. Input is only
 * reported; it takes effect as the run is advanced, so a step of time stands between the two
 * wherever movement is checked. Tests set hero, tuning or static run data directly when they need
 * a certain starting point, and switch off harm, weapons or waves that would disturb the
 * measurement.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>Steering, the skill buttons and pausing.</summary>
public sealed class ControlTests
{
    [Fact]
    public void The_hero_walks_in_however_slowly_it_turns_and_the_camera_waits_for_the_player()
    {
        using var run = TestRun.Play().WithoutWaves();
        var motor = run.Hero.Require<Hero_Motor>();
        (motor.speedRotate, motor.tankObj.LocalRotation) = (0.2f, 0);
        // The turn rate of 0.2 is far too slow to face the centre in two seconds, so the walk in
        // must not depend on the turn being finished.
        run.AdvanceUntil(() => !motor.moveToCenter, seconds: 2);
        Assert.True(run.Hero.Position.Length() <= 0.5f);
        Assert.Equal(Vector2.Zero, Camera.Main!.Position);

        motor.speedRotate = 20;
        Input.ReportKey(Key.W, down: true);
        run.Advance(2);
        // Two seconds at full pace cover twice the speed; the lower bound allows a tenth less.
        Assert.InRange(run.Hero.Position.Y, 1.8f * motor.Speed, 2 * motor.Speed);
        Assert.InRange(Camera.Main.Position.Y, run.Hero.Position.Y - 1, run.Hero.Position.Y);
        Assert.Equal("run", run.Hero.RequireInChildren<HeroAnimate>().Require<Rig>().Current());
    }

    [Fact]
    public void At_the_edge_the_hero_stops_and_the_camera_runs_on_only_as_far_as_keeps_it_clear_of_the_controls()
    {
        using var run = TestRun.Start().Undying();
        var (edge, floor) = (Map.Instance.bounds.Max.X, Map.Instance.bounds.Min.Y);
        // Starts 4 from the right edge and 6 from the floor, so four seconds of steering down and
        // right press the hero into the corner.
        run.Hero.Position = new Vector2(edge - 4, floor + 6);
        run.Steer(new Vector2(1, -1)).Advance(4);
        Assert.InRange(run.Hero.Position.X, edge - 3, edge - 1);

        var view = Camera.Main!.View;
        var (clear, hero) = (CameraFollower.Clear, run.Hero.Position);
        Assert.True(view.Max.X > edge, "the camera runs past the edge");
        // The hero stands exactly at the clear margin, measured inwards from the view's right and
        // bottom sides as a share of its half size.
        Assert.Equal(view.Max.X - clear.Right * view.Extents.X, hero.X, 0.05f);
        Assert.Equal(view.Min.Y + clear.Bottom * view.Extents.Y, hero.Y, 0.05f);

        run.Steer(Planar.Left).Advance(1);
        Assert.True(Camera.Main.View.Max.X <= edge + 0.05f, "back inside the map once the hero is clear");
    }

    [Fact]
    public void A_wide_turn_blends_the_rotations_so_it_starts_slower_than_an_angle_blend_and_ends_on_the_target()
    {
        float nlerp = 0,
            linear = 0;
        for (var step = 0; step < 8; step++)
        {
            (nlerp, linear) = (Hero_Motor.Nlerp(nlerp, 170, 0.1f), Planar.LerpAngle(linear, 170, 0.1f));
            // The first step shows the gap: the angle blend goes a tenth of 170, to 17, and the
            // rotation blend must land between 1 and 16. It must stay at least a degree behind for
            // eight steps.
            Assert.InRange(nlerp, 1, linear - 1);
        }
        Assert.Equal(5, Hero_Motor.Nlerp(0, 10, 0.5f), 0.05f);
        // From 170 to -170 the short way is 20 degrees across the back, so halfway is 180. Repeat
        // folds -180 and 180 into one value.
        Assert.Equal(180, Planar.Repeat(Hero_Motor.Nlerp(170, -170, 0.5f), 360), 0.05f);
        Assert.Equal(-90, Hero_Motor.Nlerp(30, -90, 1));

        using var run = TestRun.Start().Undying();
        var motor = run.Hero.Require<Hero_Motor>();
        // Facing up and steered nearly straight back: the motor takes the rotation blend, one frame at a time.
        run.Steer(Planar.Direction(-100));
        // Rotation 0 faces up, which is direction 90, so the steered direction of -100 is rotation
        // -190, the same as 170.
        motor.tankObj.LocalRotation = 0;
        run.Advance(1 / 60f);
        // The part of the turn that one frame of a sixtieth of a second takes.
        var share = motor.speedRotate / 60;
        Assert.Equal(Hero_Motor.Nlerp(0, 170, share), motor.tankObj.LocalRotation, 0.01f);
        Assert.True(motor.tankObj.LocalRotation < Planar.LerpAngle(0, 170, share) - 1);
        run.Advance(2);
        Assert.Equal(170, Planar.Repeat(motor.tankObj.LocalRotation, 360), 0.5f);
    }

    [Fact]
    public void The_stick_floats_to_the_finger_trails_it_and_lets_go_as_lost_focus_pauses_the_run()
    {
        using var run = TestRun.Start().Advance(1);
        var (stick, rest) = (Joystick.Instance, Joystick.Instance.Position);
        Input.ReportPress(Vector2.Zero);
        Input.ReportMove(new Vector2(0, 3 * Screen.PixelsPerUnit));
        run.Advance(0.5f);
        // The finger is 3 units away, within the 3.8 the base allows, so the base stays where the
        // press began.
        Assert.Equal(0, stick.Position.Length(), 0.01f);
        Assert.Equal(1.8f, stick.directionReal.Y, 0.01f);

        Input.ReportMove(new Vector2(0, 6 * Screen.PixelsPerUnit));
        run.Advance(1);
        // At 6 units the finger is beyond that reach and drags the base after it until 3.8 lie
        // between them, at 2.2.
        Assert.Equal(6 - 3.8f, stick.Position.Y, 0.01f);

        Input.ReportFocusLost();
        run.Advance(0.1f);
        Assert.Equal(Vector2.Zero, stick.direction);
        Assert.Equal(0, stick.Position.DistanceTo(rest), 0.01f);
        // Losing focus both releases the stick and stops the clock, so Resume has to be clicked
        // before the last check.
        Assert.Equal(0, Time.Scale);
        run.Click("Resume");

        // A press that begins on a button must not become steering, even when the finger then
        // slides to the middle of the screen.
        Input.ReportPress(UiProbe.PointOn(UiProbe.FindClickable("Speed")!)!.Value);
        Input.ReportMove(Vector2.Zero);
        run.Advance(0.1f);
        Assert.Equal(Vector2.Zero, stick.direction);
    }

    [Fact]
    public void A_skill_spends_its_charge_and_regains_it_only_while_the_game_runs()
    {
        using var run = TestRun.Start().Advance(1);
        var button = GamePlay_LoadCharacter.Instance.heroSkillLoader;
        var uses = 0;
        button.onAction = () => uses++;
        button.Setup(Atlas.White, max: 2, timeLoad: 3);

        // Three tries against two charges: the click and the first Space spend them, and the
        // second Space must do nothing.
        run.Click("HeroSkill").Game.Press(Key.Space).Press(Key.Space);
        Assert.Equal((2, 0), (uses, button.Quantity));
        run.Game.Press(Key.Escape).Advance(10);
        Assert.Equal(0, button.Quantity);
        // The ten paused seconds count for nothing, so the first charge returns only after three
        // running seconds.
        run.Game.Press(Key.Escape).Advance(3.2f);
        Assert.Equal(1, button.Quantity);

        run.Fall().Click("HeroSkill");
        // A fallen hero's button takes the click but neither acts nor spends the charge it has.
        Assert.Equal((2, 1), (uses, button.Quantity));
    }

    [Fact]
    public void A_pause_freezes_the_run_and_its_settings_are_saved()
    {
        using var run = TestRun.Play(stage: 3).Undying().WithTalent(TalentID.axe, 3);
        // A lucky level-up would put the talent choice over the button.
        GamePlay_Data.Instance.onLevelChanged = null;
        run.Advance(8).Click("Pause");
        // Joins the foes' positions and the run's clock into one text, so a change in either shows
        // up in a single comparison.
        string Snapshot() => string.Join(' ', Waves.enemiesActivate.Select(e => e.Position)) + GamePlay_Data.TimeGame;
        var frozen = Snapshot();

        run.Advance(20).Click("Left").Click("Vibration");
        Assert.Equal(frozen, Snapshot());
        Assert.True(GameDatas.uiGamePlayAnchorLeft && !GameDatas.IsVibration);
        // The Left setting takes effect at once, while the run is still paused: the skill button
        // is now left of the centre.
        Assert.True(GamePlay_LoadCharacter.Instance.heroSkillLoader.Position.X < 0);
        run.Click("Resume").Advance(1);
        Assert.NotEqual(frozen, Snapshot());
    }

    /// <summary>
    /// The limit holds for the normal mode alone, as arena may be left by a player still on stage
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(GameMode.normal, 1, false)]
    [InlineData(GameMode.normal, 2, true)]
    [InlineData(GameMode.arena, 1, true)]
    public void Only_a_player_past_the_first_stage_may_quit_a_stage(GameMode mode, int reached, bool mayQuit)
    {
        using var run = TestRun.Start(mode: mode, save: () => GameDatas.StageCurrent = reached).Click("Pause");
        Assert.Equal(mayQuit, UiProbe.CanClick("Quit"));
    }

    [Fact]
    public void Double_speed_doubles_the_clock_and_auto_play_keeps_its_levels_until_the_stick_ends_it()
    {
        using var run = TestRun.Start(stage: 5).WithTalentChoices().Undying().Click("Speed").Click("Auto");
        var start = GamePlay_Data.TimeGame;
        GamePlay_Data.Exp = 150;
        run.Advance(2);
        // Two seconds of play at double speed put four on the run's clock.
        Assert.Equal(4, (GamePlay_Data.TimeGame - start).TotalSeconds);
        Assert.NotEqual(Vector2.Zero, run.Hero.Position);
        // The 150 experience would call for a talent choice, but under auto-play no board may
        // open.
        Assert.Null(TopBoard);

        // One push of the stick is enough to end auto-play, and letting go does not bring it back.
        run.Steer(Planar.Up).Steer(Vector2.Zero);
        Assert.False(Controller.autoControl);
        GamePlay_Data.Exp += 400;
        // Two choices follow one another, each confirmed with Continue, and no third may be
        // waiting.
        run.Click("Card0/Select").Click("Continue").Click("Card0/Select").Click("Continue");
        Assert.Null(TopBoard);
    }

    [Fact]
    public void Power_ups_work_far_from_the_origin_and_then_cool_down()
    {
        using var run = TestRun.Start().Unarmed();
        run.Hero.Position = Map.Instance.bounds.Max - new Vector2(8, 12);
        run.Advance(2);
        // One dummy stands in view and the other out of it, so the damage total shows whether the
        // bomb reaches past the screen.
        var (seen, unseen) = (new Vector2(4, 8), new Vector2(-8, 0));
        run.AddDummy(run.Hero.Position + seen);
        run.AddDummy(run.Hero.Position + unseen);
        run.Spawn(Pickups.GemSmall, run.Hero.Position - new Vector2(0, 15));
        run.Hurt(run.Stats().maxHp / 2);

        run.Click("bombAds").WatchVideo().Click("healAds").WatchVideo().Click("magnetAds").WatchVideo().Advance(2);
        Assert.Equal(2250, run.DamageDealtBy<PowerUpItemAds>());
        // The hero went in at half health, so 0.8 means the heal gave 0.3 of the full bar.
        Assert.Equal(0.8f, run.Stats().hp / run.Stats().maxHp, 0.001f);
        // The gem lies 15 units below the hero, who does not walk, so its 20 experience can arrive
        // only through the magnet.
        Assert.Equal(20, GamePlay_Data.Exp);
        Assert.False(UiProbe.CanClick("bombAds"));
        run.Advance(RunTuning.Current.powerUpCoolDown);
        Assert.True(UiProbe.CanClick("bombAds"));
    }

    [Fact]
    public void The_side_buttons_fade_while_a_foe_is_under_them_and_still_take_presses()
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var column = Scene.Find<ColumnGivesWay>()!;
        var group = column.Require<UiGroup>();
        var camera = Camera.Main!;
        // The buttons live on the screen and the slime in the world, so the column's centre is
        // converted before the slime is put there.
        var under = camera.ScreenToWorld(column.Require<Rect>().ScreenBounds.Center);

        var slime = run.Spawn("Slime", under.X, under.Y);
        // Without a target the slime stays under the column instead of walking to the hero.
        slime.Require<Enemy_Motor>().SetTarget(null);
        run.Advance(0.5f);
        Assert.Equal(ColumnGivesWay.Faded, group.Alpha);
        run.Click("Speed");
        Assert.True(Scene.Find<ButtonSpeed>()!.X2);

        slime.Kill();
        run.Advance(0.5f);
        Assert.Equal(1, group.Alpha);
    }
}
