namespace Cricket.Platform.Scenes;

/// <summary>A node of the scene: a name, a place in the tree, a pose and some components.</summary>
public partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Makes an object as the last child of a parent, or at the top of the current scene.</summary>
    public SceneObject(string name = "", SceneObject? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own flag, whatever its parents' flags are.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Shown: its own flag and those of all its parents are on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings, hidden ones included. An index out of range clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Shows or hides the object. Its components, and its children's, hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivation();
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local or its world pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{this} cannot become a child of itself.");

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Unlink();
        Link(parent);
        Moved();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivation();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Attaches a component. On a shown object it is created and enabled at once, unless a scene or template is being assembled.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (ActiveInHierarchy)
            Stage.Wake([component]);
        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component on and below this object, hidden or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything is disabled first, so that no disabled step meets a neighbour that is already gone.
        IsDestroyed = true;
        RefreshActivation();
        Unlink();
        Dispose();
    }

    /// <summary>Empties a list of rows at once, so that it can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered, shown or hidden. May run while that child is still being constructed.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="ActiveInHierarchy"/> has changed; no component has heard of it yet. Must not change the tree.</summary>
    protected virtual void OnActiveChanged() { }

    internal void Detach(Component component) => components.Remove(component);

    void Link(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Parent?.OnChildrenChanged();
    }

    void Unlink()
    {
        // Objects mostly leave in the reverse order of their arrival.
        if (Siblings.LastIndexOf(this) is var index and >= 0)
            Siblings.RemoveAt(index);
        Parent?.OnChildrenChanged();
    }

    void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        List<Component> affected = [];
        Propagate(affected);
        if (ActiveInHierarchy)
        {
            Stage.Wake(affected);
            return;
        }
        foreach (var component in affected)
        {
            component.StopRoutines();
            component.SyncEnabled();
        }
    }

    void Propagate(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        SnapMotion();
        OnActiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    void Dispose()
    {
        IsDestroyed = true;
        MovesInFixedSteps = false;
        foreach (var component in components.ToArray())
            component.Dispose();
        foreach (var child in children.ToArray())
            child.Dispose();
    }
}
