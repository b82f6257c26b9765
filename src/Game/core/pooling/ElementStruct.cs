namespace Swarmwake.Game.Core;

/// <summary>
/// The rows of a list on a screen, taken from the pool. They belong to the list until it is cleared, also while its
/// board is hidden, so two lists can share a template.
/// </summary>
public sealed class ElementStruct(Template source, Entity parent)
{
    public readonly Template source = source;
    public readonly Entity parent = parent;
    public readonly List<Entity> objs = [];

    public Entity GenerateObject()
    {
        var row = PoolingManager.Spawn(source, parent);
        row.Require<ObjectPooled>().poolOnDisabled = false;
        objs.Add(row);
        return row;
    }

    /// <summary>Adds a row and gives its component of a kind.</summary>
    public T Generate<T>()
        where T : class => GenerateObject().Require<T>();

    public void Clear()
    {
        objs.ForEach(ObjectPooled.GiveBack);
        objs.Clear();
    }
}
