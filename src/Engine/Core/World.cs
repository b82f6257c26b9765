using System.Diagnostics;

namespace Swarmwake.Engine;

/// <summary>The frame: a host feeds <see cref="Input"/>, calls <see cref="Step"/> and, if it shows anything, <see cref="Draw"/>.</summary>
public static class World
{
    private static readonly HookList Updates = new(Hook.Update, 0);
    private static readonly HookList Animations = new(Hook.Animate, 1);
    private static readonly HookList LateUpdates = new(Hook.LateUpdate, 2);
    private static readonly List<Component> PendingStarts = [];

    /// <summary>What the last step spent on physics and its contact notices, for benchmarks.</summary>
    public static TimeSpan LastPhysicsTime { get; private set; }

    /// <summary>Advances everything by 1/60 s of real time.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        UiInput.Dispatch();

        // After the interface, so that a button that pauses the game stops this very frame.
        Time.AdvanceGameTime();
        RunPendingStarts();
        var physicsBegan = Stopwatch.GetTimestamp();
        if (Time.Delta > 0)
            Physics.Step(Time.Delta);
        LastPhysicsTime = Stopwatch.GetElapsedTime(physicsBegan);

        Updates.Run();
        Scheduler.RunTimed();
        DelayedCalls.Run();
        Animations.Run();
        LateUpdates.Run();
        RunPendingStarts();
        Scheduler.RunEndOfFrame();
        Scene.LoadRequested();
        UiLayout.ArrangeAll();

        Mixer.Advance();
        Preferences.SaveIfDue();
    }

    /// <summary>Fills the list with the picture of the last step. Drawing changes nothing in the game.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        WorldView.Draw(list);
        UiView.Draw(list);
    }

    internal static void SetVisited(Component component, Hook hooks, bool visited)
    {
        Updates.Set(component, hooks, visited);
        Animations.Set(component, hooks, visited);
        LateUpdates.Set(component, hooks, visited);
    }

    internal static void QueueStart(Component component)
    {
        var index = PendingStarts.Count;
        while (index > 0 && PendingStarts[index - 1].StartOrder > component.StartOrder)
            index--;
        PendingStarts.Insert(index, component);
    }

    /// <summary>Also starts whatever these starts switch on.</summary>
    internal static void RunPendingStarts()
    {
        while (PendingStarts.Count > 0)
        {
            using var batch = Scratch<Component>.Rent();
            batch.AddRange(PendingStarts);
            PendingStarts.Clear();
            foreach (var component in batch)
                component.Start();
        }
    }

    internal static void Reset() => PendingStarts.Clear();
}
