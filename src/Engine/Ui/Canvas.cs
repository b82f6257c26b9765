namespace Swarmwake.Engine.Ui;

/// <summary>
/// The root of an interface, as large as the screen. Below it local positions are reference pixels, while world
/// positions are the units of a camera that stands at the origin.
/// </summary>
public sealed class Canvas : SortingOverride
{
    private Canvas(int order)
        : base(order) { }

    /// <summary>Turns a top-level entity into a canvas.</summary>
    public static Canvas AddTo(Entity entity, int order = 0)
    {
        entity.SetScale(1 / Screen.PixelsPerUnit);
        entity.MarkAsUiRoot();
        entity.GetOrAdd<Rect>().Size = Screen.Size;
        return entity.Add(new Canvas(order));
    }
}
