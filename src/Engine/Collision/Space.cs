namespace Swarmwake.Engine.Collision;

/// <summary>
/// Every collider that is on, in one grid per layer and kind. Changes are only noted as they happen and are filed
/// when somebody next looks, so a collider that moves many times in a frame is placed once.
/// </summary>
internal sealed class Space
{
    private readonly Grid?[] gridsByKey = new Grid?[Layer.Capacity * 2];
    private readonly List<Collider> stale = [];
    private int lastLife;

    /// <summary>The grids that have been needed so far.</summary>
    public List<Grid> Grids { get; } = [];

    /// <summary>The number of the coming physics step.</summary>
    public int Step { get; set; } = 1;

    public int NextLife() => ++lastLife;

    public void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        stale.Add(collider);
    }

    public void Flush()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.Life != 0)
                File(collider);
        }
        stale.Clear();
    }

    private void File(Collider collider)
    {
        var room = collider.Place(Step);
        Grid? grid = collider.IsEmpty ? null : GridFor(collider.Entity.Layer, collider.IsTrigger);
        if (grid == collider.Grid)
        {
            grid?.Move(collider, room);
            return;
        }
        collider.Grid?.Remove(collider);
        grid?.Add(collider, room);
    }

    private Grid GridFor(Layer layer, bool triggers)
    {
        ref Grid? grid = ref gridsByKey[layer.Index * 2 + (triggers ? 1 : 0)];
        if (grid is null)
            Grids.Add(grid = new Grid(layer, triggers));
        return grid;
    }
}
