namespace Swarmwake.Engine;

/// <summary>
/// Collects a scene's top-level entities. Nothing runs until all are built; then components are created in the order
/// the entities were added, unless <see cref="Component.CreateOrder"/> says otherwise.
/// </summary>
public sealed class SceneBuilder
{
    private readonly List<Entity> entities = [];

    internal SceneBuilder() { }

    public Entity Add(string name) => Add(new Entity(name));

    public Entity Add(Entity entity)
    {
        entities.Add(entity);
        return entity;
    }

    internal void Create()
    {
        var components = new List<Component>();
        foreach (var entity in entities)
            entity.SwitchOnSilently(components);
        foreach (var component in components.OrderBy(component => component.CreateOrder))
            component.Refresh();
    }
}
