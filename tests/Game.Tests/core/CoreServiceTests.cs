/*
 * Exercises events, time factors, the object pool and sound against a small scene that holds just
 * a pooling manager. xUnit builds the class anew for each test, so each starts with its own game
 * and pool, and Dispose ends that game. The services are reached through static members, so their
 * state is shared by whatever runs in the same game. Frames pass only when a test steps or
 * advances the game.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The services that every scene leans on.</summary>
public sealed class CoreServiceTests : IDisposable
{
    private static readonly Template Row = new("Row", _ => { });
    private readonly TestGame game = new TestGame().Load(scene => scene.Add("Pool").Add<PoolingManager>());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_change_drops_listeners_and_resets_every_time_factor_but_the_tutorials()
    {
        var heard = 0;
        EventDispatcher.AddEvent(EventID.GoldChanged, _ => heard++);
        (TimeGame.TimeScalePauseGame, TimeGame.TimeSpeedGame, TimeGame.TimeTutorial) = (0, 2, 0.5f);
        EventDispatcher.PostEvent(EventID.GoldChanged, 1);
        // The factors multiply: 0 × 2 × 0.5 gives 0, so one paused factor is enough to stop time.
        Assert.Equal(0, Time.Scale);

        game.Load(_ => { });
        EventDispatcher.PostEvent(EventID.GoldChanged, 2);

        // The second post finds no listener, so the count stays 1. Pause and speed are back at 1
        // and the tutorial's 0.5 is left.
        Assert.Equal((1, 0.5f), (heard, Time.Scale));
        // The pool went with the old scene and the new one is empty, so asking for an instance
        // gives null.
        Assert.Null(PoolingManager.GetObjectPooled(Row));
    }

    [Fact]
    public void The_pool_hands_instances_out_again_in_the_order_they_came_back()
    {
        // Reversing makes the order of return differ from the order of creation, so a pool that
        // handed out the last one returned would fail.
        var taken = Enumerable.Range(0, 3).Select(_ => PoolingManager.Spawn(Row, Vector2.Zero)).Reverse().ToList();
        taken[0].SetScale(3);
        taken.ForEach(entity => entity.SetActive(false));

        Assert.Equal(taken, taken.Select(_ => PoolingManager.Spawn(Row, Vector2.One)).ToList());
        Assert.Equal((Vector2.One, Vector2.One), (taken[0].Position, taken[0].LocalScale));
    }

    [Fact]
    public void A_prewarmed_template_hands_out_the_instances_built_ahead_before_it_builds_more()
    {
        var built = 0;
        var burst = new Template("Burst", _ => built++);
        PoolingManager.Instance.Prewarm(burst, 4);
        // Prewarming fills up to the number asked for, so a repeated call builds nothing and four
        // remain free.
        PoolingManager.Instance.Prewarm(burst, 4);
        Assert.Equal((4, 4), (built, PoolingManager.Instance.CountFree(burst)));

        var taken = Enumerable.Range(0, 5).Select(_ => PoolingManager.Spawn(burst, Vector2.Zero)).ToList();

        Assert.Equal((5, 5), (built, taken.Distinct().Count(entity => entity.IsActive)));
    }

    [Fact]
    public void Two_lists_that_share_a_template_never_hide_or_steal_each_others_rows()
    {
        var board = PoolingManager.Instance.Entity.AddChild("Board");
        var (first, second) = (new ElementStruct(Row, board), new ElementStruct(Row, board));
        first.GenerateObject();
        first.Clear();
        var reused = second.GenerateObject();

        // The row this list gave back now belongs to the second list, so clearing again must not
        // hide it.
        first.Clear();
        // With the board off, the reused row is out of sight but still taken, and the pool must
        // not count it as free.
        board.SetActive(false);
        var another = first.GenerateObject();
        board.SetActive(true);

        Assert.NotSame(reused, another);
        Assert.True(reused.IsActive && another.IsActive);
    }

    [Fact]
    public void A_sound_is_refused_for_a_tenth_of_a_second_unless_it_may_overlap()
    {
        Assert.NotNull(AudioManager.PlaySoundStatic("gold"));
        game.Step(5);
        Assert.Null(AudioManager.PlaySoundStatic("gold"));
        Assert.NotNull(AudioManager.PlaySoundStatic("gold", overlap: true));
        // This sixth step completes the tenth of a second. The overlapping play just before it
        // must not start the wait again.
        game.Step();
        Assert.NotNull(AudioManager.PlaySoundStatic("gold"));
    }

    [Fact]
    public void Music_crossfades_while_paused_and_ends_at_exactly_its_volume()
    {
        AudioManager.PlayMusicStatic("menu_soundTrack");
        game.Advance(2);
        TimeGame.TimeScalePauseGame = 0;

        AudioManager.PlayMusicStatic("game_soundTrack_boss");
        game.Advance(0.5f);
        // Halfway through a one-second fade both tracks stand at 0.15, half of the full 0.3.
        Assert.Equal([0.15, 0.15], Playing().Select(source => Math.Round(source.Volume, 2)));
        game.Advance(0.6f);

        var music = Assert.Single(Playing());
        Assert.Equal(("game_soundTrack_boss", 0.3f), (music.Clip!.Name, music.Volume));
    }

    [Fact]
    public void A_track_plays_on_when_asked_for_again_and_restarts_once_it_has_finished()
    {
        AudioManager.PlayMusicStatic("star");
        game.Advance(0.5f);
        AudioManager.PlayMusicStatic("star");
        // A restart would have put the playhead back near zero.
        Assert.True(Assert.Single(Playing()).Playhead > 0.4f);

        game.AdvanceUntil(() => !Playing().Any());
        AudioManager.PlayMusicStatic("star");

        Assert.Single(Playing());
    }

    private static IEnumerable<AudioSource> Playing() => Mixer.Sources.Where(source => source.IsPlaying);
}
