/*
 * Records hooks, routines and scene notices as text in `calls` and compares the list with the
 * expected order. A Probe writes one line per hook, while Note and Delay add lines from routines
 * and delayed calls. Probes given an empty list of their own take part without showing up in the
 * record. Entities are live after Running, but start and update hooks wait for a Step.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>The order of hooks as entities and scenes come and go.</summary>
public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_hooks_in_the_promised_order()
    {
        var probe = Running(new Probe("a", calls));
        Assert.Equal(["a create", "a enable"], calls);
        // Asked for in another order than the one expected, so the result must come from the
        // phases of the frame and not from the order of these calls.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
        probe.StartRoutine(Note(Wait.NextFrame, "routine"));
        probe.Delay(0, () => calls.Add("delayed"));

        Step();

        // The first two entries were written while the probe was being switched on, before any
        // step.
        Assert.Equal(["a start", "a update", "routine", "delayed", "a animate", "a late", "end"], calls[2..]);
    }

    [Fact]
    public void What_a_late_update_switches_on_starts_before_the_end_of_that_frame()
    {
        // Not yet switched on, so nothing of "b" is recorded until the other probe's late update
        // does it.
        var late = new Entity("late");
        late.Add(new Probe("b", calls));
        Running(new Probe("a", []) { InLateUpdate = () => late.SetActive(true) })
            .StartRoutine(Note(Wait.EndOfFrame, "end"));

        Step();

        // "b" starts in this frame but gets no late update of its own in it.
        Assert.Equal(["b create", "b enable", "b start", "end"], calls);
    }

    [Fact]
    public void Switching_off_reaches_descendants_and_ends_their_routines_but_not_their_delayed_calls()
    {
        var parent = Running(new Probe("parent", [])).Entity;
        var child = parent.AddChild("child").Add(new Probe("child", []));
        child.StartRoutine(Note(Wait.Seconds(0.1f), "routine"));
        child.Delay(0.1f, () => calls.Add("delayed"));
        child.Delay(0.1f, () => calls.Add("cancelled"), "doomed");

        parent.SetActive(false);
        // A routine started while the entity is off must not run, not even after the entity comes
        // back on.
        child.StartRoutine(Note(Wait.NextFrame, "started while off"));
        child.CancelDelayed("doomed");
        parent.SetActive(true);
        // Ten steps are well past 0.1 seconds, so a surviving routine would have had time to write
        // its line.
        Step(10);

        Assert.Equal(["delayed"], calls);
    }

    [Fact]
    public void A_scene_change_destroys_then_notifies_then_creates_and_starts_in_the_stated_order()
    {
        Scene.LoadNow(
            new Scene("old", scene => scene.Add("service").Add<Service>().Entity.Add(new Probe("old", calls)))
        );
        var survivor = Running(new Probe("survivor", []));
        // Takes this entity through the scene change that destroys "old".
        survivor.Entity.Persistent = true;
        Scene.Register(
            new Scene(
                "new",
                scene =>
                {
                    // Added as a, b, c. CreateOrder -1 brings c forward to c, a, b; StartOrder 1
                    // then puts a last, giving c, b, a.
                    scene.Add("a").Add(new Probe("a", calls) { StartOrder = 1 });
                    scene.Add("b").Add(new Probe("b", calls));
                    scene.Add("c").Add(new Probe("c", calls) { CreateOrder = -1 });
                }
            )
        );
        // Looks the service up at the moment of the notice, which shows that the old scene's
        // objects are already destroyed by then.
        Scene.Unloaded += () => calls.Add($"unloaded, service {(Service.InstanceOrNull is null ? "gone" : "left")}");
        Scene.Loaded += () => calls.Add("loaded");

        Scene.Load("new");
        Step();

        string[] expected =
        [
            "old disable",
            "old destroy",
            "unloaded, service gone",
            "c create",
            "a create",
            "b create",
            "loaded",
            "c start",
            "b start",
            "a start",
        ];
        // Drops what came before the change, then the enable lines. "old disable" stays, as it
        // ends in "sable" and not in "enable". No update line follows the starts, so the new
        // scene's first update waits for a later step.
        Assert.Equal(expected, calls.SkipWhile(call => call != "old disable").Where(call => !call.EndsWith("enable")));
        Assert.True(survivor.IsLive);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        Running(new Probe("bad", []) { InLateUpdate = () => throw new InvalidOperationException("boom") });
        Running(new Probe("good", calls));

        Step();

        Assert.Contains("good late", calls);
        Assert.Contains("boom", Assert.Single(Errors));
        // Takes out the error this test provoked on purpose, once it has been checked.
        Errors.Clear();
    }

    [Fact]
    public void Placement_is_inherited_and_survives_a_change_of_parent()
    {
        var parent = new Entity("parent")
        {
            Position = new(10, 0),
            Rotation = 90,
            LocalScale = new(2, 2),
        };
        var child = parent.AddChild("child").At(1, 0);
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (10,
        // 0).
        Assert.Equal(new Vector2(10, 2), child.Position);

        child.SetParent(null);

        Assert.Equal((new Vector2(10, 2), 90f, new Vector2(2, 2)), (child.Position, child.Rotation, child.Scale));
    }

    [Fact]
    public void A_click_reported_between_two_frames_is_seen_as_a_press_and_then_a_release()
    {
        Input.ReportPress(default);
        Input.ReportRelease(default);
        // Both reports are already in, yet this frame shows only the press. The release is held
        // for the next one, so a quick click is not lost.
        Step();
        Assert.True(Input.PointerWentDown && Input.PointerIsDown);
        Step();
        Assert.True(Input.PointerWentUp && !Input.PointerIsDown);
    }

    private IEnumerator<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    private sealed class Service : SceneSingleton<Service>;

    /// <summary>
    /// The list is passed in, so several probes can write to one record and their order can be
    /// compared.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? InLateUpdate { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnAnimate() => calls.Add($"{name} animate");

        protected override void OnLateUpdate()
        {
            calls.Add($"{name} late");
            // Runs after the line is written, so a callback that throws still leaves its "late"
            // entry.
            InLateUpdate?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
