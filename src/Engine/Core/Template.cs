namespace Swarmwake.Engine;

/// <summary>
/// A name and a function that builds an entity tree. Declare one as a <c>public static readonly</c> field beside its
/// components: <see cref="Templates"/> then finds it for data files and the lint.
/// </summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Builds an instance, switched off: none of its hooks has run yet.</summary>
    public Entity Build()
    {
        var entity = new Entity(name) { Template = this };
        build(entity);
        return entity;
    }

    /// <summary>Builds an instance outside any pool and switches it on at a world position.</summary>
    public Entity Spawn(Vector2 position = default)
    {
        var entity = Build();
        entity.Position = position;
        entity.SetActive(true);
        return entity;
    }

    /// <summary>A template that builds this one and then changes or adds to it.</summary>
    public Template Variant(string variantName, Action<Entity> change) => new(variantName, build + change);

    /// <summary>The same template, under the same name, with more added to it.</summary>
    public Template Plus(Action<Entity> add) => Variant(name, add);

    public override string ToString() => name;
}
