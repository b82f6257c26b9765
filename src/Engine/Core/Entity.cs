namespace Swarmwake.Engine;

/// <summary>
/// A named node of the scene: it has a place, children and components. It runs while it and all its ancestors are
/// switched on.
/// </summary>
public sealed partial class Entity : INode
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];
    private bool isUiRoot;

    /// <summary>Makes a top-level entity, switched off so that it can be built before any hook runs.</summary>
    public Entity(string name)
    {
        Name = name;
        Scene.AddRoot(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The template that built this entity, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The entity's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>The entity and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A persistent top-level entity survives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>It lies under a canvas, which draws it in tree order instead of the world camera.</summary>
    public bool IsUi { get; private set; }

    Entity INode.Entity => this;

    internal int RootIndex { get; set; } = -1;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            NotifyMoveListeners();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Grows whenever a child is added, removed, reordered or switched, so layouts know when to work.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Attaches a component. On a running entity its creation hooks run inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is IMoveListener listener)
            moveListeners = [.. moveListeners, listener];
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void Remove(Component component)
    {
        if (!components.Remove(component))
            return;
        if (component is IMoveListener listener)
            moveListeners = Array.FindAll(moveListeners, other => other != listener);
        component.Destroy();
    }

    /// <summary>Adds an empty child at this entity's origin.</summary>
    public Entity AddChild(string name, bool active = true) => Adopt(new Entity(name), active);

    /// <summary>Adds a child that is fully built before it is switched on.</summary>
    public Entity AddChild(string name, Action<Entity> build, bool active = true)
    {
        var child = AddChild(name, active: false);
        build(child);
        child.SetActive(active);
        return child;
    }

    /// <summary>Adds an instance of a template as a permanent part of this entity.</summary>
    public Entity AddChild(Template template, bool active = true) => Adopt(template.Build(), active);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        if (Parent is not null)
            Parent.ChildrenVersion++;
        RefreshActivity();
    }

    /// <summary>Moves the entity under a parent, or to the top level, as the last of its siblings.</summary>
    public void SetParent(Entity? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be placed inside itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        if (parent is null)
            Scene.AddRoot(this);
        else
        {
            parent.children.Add(this);
            parent.ChildrenVersion++;
        }

        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Moved();
        RefreshUi();
        RefreshActivity();
    }

    /// <summary>Switches the entity off and ends it and its descendants for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        // Marked first, so that no hook can revive it or destroy it a second time.
        (IsDestroyed, ActiveSelf) = (true, false);
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Destroy();

        // A child whose own destruction led here is still in the list, and leaves it when that is over.
        while (children.FindLast(static child => !child.IsDestroyed) is { } child)
            child.Destroy();
        Detach();
        Parent = null;
    }

    /// <summary>For a creation hook that needs the rest of its tree: creates whatever is still waiting for its turn.</summary>
    public void FinishCreation()
    {
        using var waiting = Scratch<Component>.Rent();
        CollectInChildren(waiting);
        foreach (var component in waiting)
            component.Refresh();
    }

    /// <summary>Called by a canvas: hands this entity and all below it to the interface for drawing.</summary>
    public void MarkAsUiRoot()
    {
        isUiRoot = true;
        RefreshUi();
    }

    /// <summary>It is the given entity or one of its descendants.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Switches a new scene's entity on without running hooks, which the scene orders itself.</summary>
    internal void SwitchOnSilently(List<Component> affected)
    {
        ActiveSelf = true;
        SpreadActivity(affected);
    }

    private Entity Adopt(Entity child, bool active)
    {
        child.SetParent(this, keepWorldPlacement: false);
        child.SetActive(active);
        return child;
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Scene.RemoveRoot(this);
            return;
        }
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.ChildrenVersion++;
    }

    // The flags of the whole subtree settle before any hook runs, as hooks may switch and move entities themselves.
    private void RefreshActivity()
    {
        using var affected = Scratch<Component>.Rent();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var component in components)
        {
            if (!active)
                component.NoteSwitchOff();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void RefreshUi()
    {
        var isUi = isUiRoot || (Parent?.IsUi ?? false);
        if (isUi == IsUi)
            return;
        IsUi = isUi;
        foreach (var child in children)
            child.RefreshUi();
    }
}
