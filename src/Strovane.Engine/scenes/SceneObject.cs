namespace Strovane.Engine;

/// <summary>
/// A named node with a transform, children and components. A new object is detached: none of its components is created
/// until it is placed, by <see cref="Scenes.Place"/> or under an object that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject>? _children;
    private Component[] _components = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; ray casts select layers by a bit mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children ?? NoChildren;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Attaches the component and returns it. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.OnAttach();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Appends a child, which keeps its local transform, and returns that child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Appends children and returns this object, for nested authoring.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Attaches components and returns this object, for nested authoring.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Switches the object off and returns it, for authoring.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another; with none it becomes a root of the open scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        _isSceneRoot = parent is null;
        if (parent is null)
            Runtime.Current.OpenScene.Roots.Add(this);
        else
            (parent._children ??= []).Add(this);
        MarkMoved();
        TellParentChanged();
        if (keepWorld)
            SetWorldTransform(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>The place among its siblings; later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellParentChanged();
        }
    }

    /// <summary>Makes the object a root that no change of scene removes.</summary>
    public void KeepAcrossScenes()
    {
        if (!_isSceneRoot)
            SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.OpenScene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Unlink();
        Dismantle();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components = Array.FindAll(_components, other => other != component);

    /// <summary>
    /// Disables the components below while the objects still read as active: those that save on the way out may ask
    /// what is showing.
    /// </summary>
    internal void Retire()
    {
        foreach (var component in _components)
            component.Retire();
        foreach (var child in _children?.ToArray() ?? [])
            child.Retire();
    }

    /// <summary>Ends the object with no callbacks, as when the process is killed.</summary>
    internal void Abandon()
    {
        foreach (var component in InChildren<Component>(includeInactive: true))
            component.Abandon();
    }

    private void Dismantle()
    {
        foreach (var component in _components)
            component.Dismantle();
        IsDestroyed = true;
        foreach (var child in _children?.ToArray() ?? [])
            child.Dismantle();
    }

    private void TellParentChanged()
    {
        foreach (var component in _components)
            component.OnParentChanged();
    }

    private void Unlink()
    {
        if (_isSceneRoot)
            Runtime.Current.OpenScene.Roots.Remove(this);
        Parent?._children!.Remove(this);
        _isSceneRoot = false;
    }

    private void RefreshActivity()
    {
        if (!SpreadActivity())
            return;

        // Callbacks may rearrange the hierarchy, so they run from a list that was made before the first of them.
        var affected = Runtime.Current.OpenScene.Affected;
        var first = affected.Count;
        CollectComponents(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? _isSceneRoot);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in _children ?? NoChildren)
            child.SpreadActivity();
        return true;
    }

    private void CollectComponents(List<Component> into)
    {
        foreach (var component in _components)
            into.Add(component);
        foreach (var child in _children ?? NoChildren)
        {
            if (child.ActiveSelf)
                child.CollectComponents(into);
        }
    }
}
