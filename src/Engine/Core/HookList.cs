namespace Swarmwake.Engine;

/// <summary>
/// The components due for one per-frame hook, in the order they were switched on. Removal leaves a hole that the next
/// pass closes, so components can come and go in the middle of a pass.
/// </summary>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> items = [];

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
            items[component.Slots[slot]] = null;
    }

    /// <summary>Those added during the pass wait for the next one.</summary>
    public void Run()
    {
        CloseHoles();
        for (int i = 0, count = items.Count; i < count; i++)
            if (items[i] is { IsStarted: true } component)
                component.Call(hook);
    }

    private void CloseHoles()
    {
        var kept = items.IndexOf(null);
        if (kept < 0)
            return;
        for (var i = kept + 1; i < items.Count; i++)
        {
            if (items[i] is not { } component)
                continue;
            component.Slots[slot] = kept;
            items[kept++] = component;
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
