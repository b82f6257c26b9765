/*
 * Changes entities from inside the hooks that such a change sets off. A Probe hands each hook to a
 * delegate that the test sets, so a hook can switch or destroy its own entity, its parent or its
 * neighbours halfway through the outer call. Checks are made once that outer call has returned,
 * without stepping a frame.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Hooks that switch or destroy the very entities whose change called them.</summary>
public sealed class ReentrancyTests : EngineTest
{
    [Fact]
    public void Creation_finishes_before_the_switch_on_even_if_it_sets_the_switch()
    {
        var calls = new List<string>();
        var probe = new Probe { Enabling = () => calls.Add("enabled") };
        probe.Creating = () =>
        {
            // The switch-on hook must wait for this callback to return, and must then run just
            // once.
            probe.Enabled = true;
            calls.Add("created");
        };

        Running(probe);

        Assert.Equal(["created", "enabled"], calls);
    }

    [Fact]
    public void An_entity_switched_straight_back_on_restarts_the_routines_of_its_other_components()
    {
        var reviver = Running(new Probe());
        var bystander = new Probe();
        Routine loop = default;
        // Each switch-on replaces the handle, so the check below looks at the latest routine and
        // not at one ended by switching off.
        bystander.Enabling = () => loop = bystander.StartRoutine(Forever());
        reviver.Entity.AddChild("child").Add(bystander);
        reviver.Disabling = () => reviver.Entity.SetActive(true);

        reviver.Entity.SetActive(false);

        // Cleared so that a later switch-off is not undone again.
        reviver.Disabling = null;
        Assert.True(loop.IsRunning);
    }

    [Fact]
    public void An_entity_that_destroys_itself_as_it_is_switched_off_takes_no_other_out_of_the_scene()
    {
        var doomed = Running(new Probe());
        var others = new[] { new Entity("first"), new Entity("second") };
        // Destroy is thus called a second time while the first call is still at work, and must not
        // remove another root.
        doomed.Disabling = doomed.Entity.Destroy;

        doomed.Entity.Destroy();

        // The two others were never switched on, yet they count as roots. Strict comparison allows
        // no extra entry, while the order is free.
        Assert.Equivalent(others.Select(other => other.Name), Scene.Roots.Select(root => root.Name), strict: true);
    }

    [Fact]
    public void A_child_may_take_its_parent_with_it()
    {
        var parent = Running(new Probe()).Entity;
        // The parent's destruction begins while this child is still being destroyed, and both must
        // end up gone.
        var child = parent.AddChild("child").Add(new Probe { Destroying = parent.Destroy });

        child.Entity.Destroy();

        Assert.Empty(parent.Children);
        Assert.Empty(Scene.Roots);
    }

    private static IEnumerator<Wait> Forever()
    {
        // Has no end of its own, so if it is not running, something stopped it.
        while (true)
            yield return Wait.NextFrame;
    }

    private sealed class Probe : Component
    {
        public Action? Creating { get; set; }
        public Action? Enabling { get; set; }
        public Action? Disabling { get; set; }
        public Action? Destroying { get; set; }

        protected override void OnCreate() => Creating?.Invoke();

        protected override void OnEnable() => Enabling?.Invoke();

        protected override void OnDisable() => Disabling?.Invoke();

        protected override void OnDestroy() => Destroying?.Invoke();
    }
}
