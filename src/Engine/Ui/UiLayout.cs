namespace Swarmwake.Engine.Ui;

/// <summary>The layout pass that ends every frame.</summary>
public static class UiLayout
{
    /// <summary>Lays out an element and what is shown within it now, for code that needs the places before the frame ends.</summary>
    public static void Arrange(Entity entity)
    {
        entity.Get<Rect>()?.Follow();
        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i].ActiveSelf)
                Arrange(entity.Children[i]);
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is IArranger arranger)
                arranger.Arrange();
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < SortingOverride.Live.Count; i++)
        {
            if (SortingOverride.Live[i] is not Canvas canvas)
                continue;
            try
            {
                Arrange(canvas.Entity);
            }
            catch (Exception exception)
            {
                Log.Error($"Laying out {canvas}", exception);
            }
        }
    }
}
