/*
 * Draws each live sorting override as a root, back to front, and walks down its tree. Alpha and
 * grey travel in the draw list: an entity combines its own with the inherited ones and restores
 * them afterwards, so siblings don't affect each other. An entity's clip covers its children, not
 * its own renderers.
 */
namespace Swarmwake.Engine.Ui;

/// <summary>Draws the canvases over the world, parents before children and siblings in order.</summary>
internal static class UiView
{
    /// <summary>How far an element's children may stick out of it and still be drawn while it is scrolled away.</summary>
    private const float Overhang = 420;

    public static void Draw(DrawList list)
    {
        list.LookAt();
        for (var i = 0; i < SortingOverride.Live.Count; i++)
        {
            var root = SortingOverride.Live[i].Entity;
            // The root may sit inside faded groups that this walk doesn't pass through, so their
            // alphas are multiplied here: 0.5 within 0.5 starts it at 0.25.
            list.Alpha = InheritedAlpha(root.Parent);
            Draw(list, root, isClipped: false);
        }
        list.Alpha = 1;
    }

    private static float InheritedAlpha(Entity? entity) =>
        entity is null ? 1 : (entity.Get<UiGroup>()?.Alpha ?? 1) * InheritedAlpha(entity.Parent);

    private static void Draw(DrawList list, Entity entity, bool isClipped)
    {
        var rect = entity.Get<Rect>();
        // An element without area is still walked, since its children may be in view.
        if (isClipped && rect is { Width: > 0, Height: > 0 } && !rect.ScreenBounds.Grown(Overhang).Overlaps(list.Clip))
            return;

        var outer = (list.Alpha, list.Grey);
        if (entity.Get<UiGroup>() is { } group)
            (list.Alpha, list.Grey) = (list.Alpha * group.Alpha, MathF.Max(list.Grey, group.Grey));
        if (entity.Get<Control>() is { Interactable: false, GreysWhenDisabled: true })
            list.Grey = 1;

        if (list.Alpha > 0)
        {
            for (var i = 0; i < entity.Components.Count; i++)
                if (entity.Components[i] is Renderer { IsLive: true } renderer)
                    renderer.DrawGuarded(list);
            DrawChildren(list, entity, rect is { Clips: true } ? rect : null, isClipped);
        }
        (list.Alpha, list.Grey) = outer;
    }

    private static void DrawChildren(DrawList list, Entity entity, Rect? clip, bool isClipped)
    {
        if (clip is not null)
            list.PushClip(clip.ScreenBounds);
        // Children with a live override are left to the outer loop, or they would be drawn twice.
        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i] is { IsActive: true } child && !SortingOverride.IsOn(child))
                Draw(list, child, isClipped || clip is not null);
        if (clip is not null)
            list.PopClip();
    }
}
