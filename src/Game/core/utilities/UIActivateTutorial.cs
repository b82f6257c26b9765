namespace Swarmwake.Game.Core;

/// <summary>Singles out one button for a tutorial step.</summary>
public static class UIActivateTutorial
{
    /// <summary>
    /// Suspends every button of the scene but those on the given element, or all for none. They keep their looks, and
    /// one that a screen has disabled is still disabled afterwards.
    /// </summary>
    public static void ActiveOnly(INode? button)
    {
        foreach (var other in Scene.FindAll<Button>(includeInactive: true))
            other.IsSuspended = other.Entity != button?.Entity;
    }

    public static void ActiveAll()
    {
        foreach (var button in Scene.FindAll<Button>(includeInactive: true))
            button.IsSuspended = false;
    }

    /// <summary>Lifts an element over the rest and freezes the scroll view that it is in.</summary>
    public static void SetLayer(INode ui, int layer)
    {
        if (ui.Entity.Get<SortingOverride>() is null)
            ui.Entity.Add(new SortingOverride(layer));
        ui.Entity.GetInParent<ScrollView>()?.Enabled = false;
    }

    public static void RemoveLayer(INode ui)
    {
        if (ui.Entity.Get<SortingOverride>() is { } lift)
            ui.Entity.Remove(lift);
        ui.Entity.GetInParent<ScrollView>()?.Enabled = true;
    }
}
