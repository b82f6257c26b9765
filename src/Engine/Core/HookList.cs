namespace Swarmwake.Engine;

/// <summary>
/// The components due for one per-frame hook, in the order they were switched on. Removal leaves a hole that a later
/// pass closes, so components can come and go in the middle of a pass.
/// </summary>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> items = [];
    private int holes;

    public void Set(Component component, Hook hooks, bool present)
    {
        if ((hooks & hook) == 0)
            return;
        if (present)
        {
            component.Slots[slot] = items.Count;
            items.Add(component);
        }
        else
        {
            items[component.Slots[slot]] = null;
            holes++;
        }
    }

    /// <summary>Those added during the pass wait for the next one.</summary>
    public void Run()
    {
        // Closing visits every component behind the first hole, so it waits until that is worth it.
        if (holes > items.Count / 4)
            CloseHoles();
        for (int i = 0, count = items.Count; i < count; i++)
            if (items[i] is { IsStarted: true } component)
                component.Call(hook);
    }

    private void CloseHoles()
    {
        var kept = items.IndexOf(null);
        for (var i = kept + 1; i < items.Count; i++)
        {
            if (items[i] is not { } component)
                continue;
            component.Slots[slot] = kept;
            items[kept++] = component;
        }
        items.RemoveRange(kept, items.Count - kept);
        holes = 0;
    }
}
