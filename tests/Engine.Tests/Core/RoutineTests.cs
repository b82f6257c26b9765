/*
 * Runs routines on one Owner and checks when their waits end and what stops them. The constructor
 * makes the owner live for each test, StartRoutine runs a routine up to its first open wait, and
 * Step carries it on. Results come back through captured variables or the returned handle.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Waits, delayed calls and what ends them.</summary>
public sealed class RoutineTests : EngineTest
{
    private const int Never = -1;
    private readonly Owner owner;

    public RoutineTests() => owner = Running(new Owner());

    [Theory]
    [InlineData("game", 1, 6)]
    [InlineData("game", 2, 3)]
    [InlineData("game", 0, Never)]
    [InlineData("no game time", 1, 1)]
    [InlineData("no game time", 0, Never)]
    [InlineData("real", 0, 6)]
    [InlineData("end of frame", 0, 1)]
    [InlineData("condition", 0, 4)]
    [InlineData("met condition", 0, 0)]
    [InlineData("failed task", 0, 1)]
    [InlineData("nested", 1, 6)]
    public void A_wait_ends_in_the_expected_frame(string kind, float scale, int frame)
    {
        Time.Scale = scale;
        // Stays at Never if the wait is still open after the 20 steps.
        long endedAt = Never;
        var wait = kind switch
        {
            "game" => Wait.Seconds(0.1f),
            "no game time" => Wait.Seconds(0),
            "real" => Wait.RealSeconds(0.1f),
            "end of frame" => Wait.EndOfFrame,
            "condition" => Wait.Until(() => Time.Frame >= 4),
            "met condition" => Wait.Until(() => true),
            "failed task" => Wait.For(Task.FromCanceled(new CancellationToken(true))),
            _ => Wait.For(After(Wait.Seconds(0.1f), () => { })),
        };

        // At sixty steps a second, 0.1 seconds is 6 frames, or 3 at double speed. A condition
        // already met ends within this call, in frame 0, while a wait of zero game time takes one
        // frame and needs the clock to move.
        owner.StartRoutine(After(wait, () => endedAt = Time.Frame));
        Step(20);

        Assert.Equal(frame, endedAt);
    }

    [Fact]
    public void A_routine_that_switches_its_entity_off_runs_on_to_its_next_wait_and_no_further()
    {
        var reached = 0;
        IEnumerator<Wait> Steps()
        {
            owner.Entity.SetActive(false);
            // Being on again does not bring the routine back: it gets as far as its next yield and
            // is dropped there.
            owner.Entity.SetActive(true);
            reached = 1;
            yield return Wait.NextFrame;
            reached = 2;
        }

        owner.StartRoutine(Steps());
        Step(3);

        Assert.Equal(1, reached);
    }

    [Fact]
    public void A_stale_handle_does_not_stop_the_routine_that_took_its_place()
    {
        var stale = owner.StartRoutine(After(Wait.NextFrame, () => { }));
        // Lets the first routine finish, so its handle is out of date when the next one starts.
        Step(2);
        var fresh = owner.StartRoutine(After(Wait.Seconds(1), () => { }));

        stale.Stop();
        Assert.True(fresh.IsRunning);
        fresh.Stop();
        Assert.False(fresh.IsRunning);
    }

    [Fact]
    public void A_loop_of_conditions_that_always_hold_does_not_hang_the_frame()
    {
        static IEnumerator<Wait> Forever()
        {
            // Each wait is over as soon as it is made. Unless the engine breaks off at some point,
            // StartRoutine or Step would never return.
            while (true)
                yield return Wait.Until(() => true);
        }

        var routine = owner.StartRoutine(Forever());
        Step(2);

        Assert.True(routine.IsRunning);
    }

    private static IEnumerator<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Owner : Component;
}
