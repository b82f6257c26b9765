/*
 * Drives an Animator, a Rig and a ParticleSystem through counted steps, then checks the events
 * they raised or the state they left behind. Event names and finished clips are gathered in
 * `events`, which starts empty because xUnit builds a new instance of the class for each test.
 * Step counts are set against clip lengths at sixty steps a second, so the two must change
 * together.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Tracks, queues and events of clips.</summary>
public sealed class ClipPlayerTests : EngineTest
{
    private const string Figure = "enemies/slime";
    private readonly List<string> events = [];

    [Theory]
    [InlineData(1, 120)]
    [InlineData(120, 1)]
    public void Each_event_fires_once_a_pass_however_long_the_steps_are(float scale, int frames)
    {
        var animator = Running(
            new Animator(
                new Clip("loop", 0.8f) { Loops = true }
                    .Event(0.1f, "a")
                    .Event(0.8f, "b")
            )
        );
        animator.Event += events.Add;
        Time.Scale = scale;

        Step(frames);

        // Both rows play two seconds, as 120 short steps or one long one. In a 0.8 second loop, a
        // falls at 0.1, 0.9 and 1.7, and b at 0.8 and 1.6.
        Assert.Equal(["a", "b", "a", "b", "a"], events);
    }

    [Fact]
    public void Replacing_a_state_drops_its_unfired_events_and_replaying_it_changes_nothing()
    {
        var first = new Clip("first", 1).Event(0.5f, "half").Event(0.5f, "dropped");
        var animator = Running(new Animator(first, new Clip("second", 0.1f) { Next = "rest" }, new Clip("rest", 1)));
        animator.Event += events.Add;
        animator.On("half", () => animator.Play("second"));

        Step(20);
        // A third of a second has passed, so "first" is still playing. If this call restarted it,
        // the next 20 steps would end before 0.5 and "half" would not fire.
        animator.Play("first");
        Step(20);

        Assert.Equal(["half"], events);
        Assert.Equal("rest", animator.State);
    }

    [Fact]
    public void A_state_moves_and_switches_children_and_holds_its_last_pose()
    {
        var door = new Entity("door");
        var leaf = door.AddChild("leaf").At(5, 0);
        var lamp = door.AddChild("lamp", active: false);
        var open = new Clip("open", 0.5f).Key("leaf", Channel.X, 0, 10).Key("lamp", Channel.Active, 0, 1);
        door.Add(new Animator(open) { RealTime = true });
        door.SetActive(true);
        Time.Scale = 0;

        Step(15);
        // Keyed values add to the leaf's own place: 5 + 5 halfway, 5 + 10 at the end.
        Assert.Equal(10, leaf.LocalPosition.X, 2);
        Assert.False(lamp.IsActive);
        Step(60);
        Assert.Equal(15, leaf.LocalPosition.X);
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void An_empty_entry_frees_a_looping_track_after_its_delay_and_leaves_the_base_alone()
    {
        var rig = Running(new Rig(Figure));
        rig.Play("run", loop: true, track: 1);
        rig.QueueEmpty(1, fade: 0.1f, delay: 2);

        Step(120);
        Assert.Equal("run", rig.Current(1));
        // Eight steps last about 0.13 seconds, enough for the 0.1 fade that follows the two second
        // delay.
        Step(8);
        Assert.Equal(("idle", null), (rig.Current(0), rig.Current(1)));
    }

    [Fact]
    public void A_held_rig_finishes_nothing_until_it_is_let_go()
    {
        var rig = Running(new Rig(Figure) { StartClip = null, TimeScale = 0 });
        rig.Completed += events.Add;
        rig.PlayOnce("attack");

        Step(200);
        Assert.Empty(events);
        rig.TimeScale = 1;
        Step(200);
        Assert.Equal(["attack"], events);
    }

    [Fact]
    public void A_stopped_particle_system_lets_its_particles_finish_and_then_switches_off()
    {
        var smoke = Running(
            new ParticleSystem(Atlas.White)
            {
                Rate = 60,
                Life = 0.5f,
                SwitchOffWhenDone = true,
            }
        );
        Step(60);

        smoke.Stop();
        // The youngest particle has up to 30 steps left, so it outlives these 25 but not the 10
        // after them.
        Step(25);
        Assert.True(smoke.Entity.IsActive);
        Step(10);
        Assert.False(smoke.Entity.IsActive);
    }
}
