namespace Kablooey.Engine;

/// <summary>A thing in a scene: a place in the hierarchy, a transform and some components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    // Most objects are leaves, so a list is made only for the first child; until then every one shares this empty one, never added to.
    private static readonly List<SceneObject> NoChildren = [];
    private List<SceneObject> _children = NoChildren;
    private bool _active = true;
    private bool _isDoomed;

    /// <summary>Makes an object under a parent; without one it goes into the scene being built, else the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent ?? Game.State<SceneList>().HomeOfNewObjects.Root;
        Parent.ChildList.Add(this);
        Scene = Parent.Scene;
        Layer = Parent.Layer;
        IsActiveInScene = Parent.IsActiveInScene;
    }

    internal SceneObject(Scene scene)
    {
        Name = scene.Name;
        Scene = scene;
        IsActiveInScene = true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose layers by mask. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }

    /// <summary>Null only for a scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    // The list to add children to, made on the first.
    private List<SceneObject> ChildList => _children == NoChildren ? _children = [] : _children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActive();
        }
    }

    /// <summary>Switched on, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children.Remove(this) == true) Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Runs a template. No hook of what it makes runs before it has returned.</summary>
    public static T Build<T>(Func<T> template) => Game.Current.Hooks.Build(template);

    /// <summary>Readies room for that many more children, for a template about to make a long row of them.</summary>
    public void MakeRoomForChildren(int count) => ChildList.EnsureCapacity(_children.Count + count);

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vec3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found) return found;
        }
        return null;
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves the object to the end of another's children; null stands for its scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        parent ??= Scene.Root;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"{Name} cannot be put under itself.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        JoinScene(parent.Scene);
        MarkMoved();
        if (keepWorldPlacement) (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActive();
    }

    /// <summary>Takes the object out of its scene, so that no unload destroys it.</summary>
    public void KeepAcrossLoads() => SetParent(Game.State<SceneList>().Lasting.Root);

    /// <summary>Deactivates the object now and destroys it, with its children, at the end of the step.</summary>
    public void Destroy()
    {
        if (_isDoomed) return;
        _isDoomed = true;
        Game.Current.Hooks.Doom(this);
        RefreshActive();
    }

    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Destroy();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        _isDoomed = true;
        RefreshActive();
        for (var i = 0; i < _components.Count; i++) Game.Current.Hooks.Destroy(_components[i]);
        while (_children.Count > 0) _children[^1].DestroyNow();
        if (Parent?._children.LastIndexOf(this) is >= 0 and var index) Parent._children.RemoveAt(index);
        IsDestroyed = true;
    }

    private void JoinScene(Scene scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in _children) child.JoinScene(scene);
    }

    private bool ShouldBeActive => _active && !_isDoomed && (Parent?.IsActiveInScene ?? true);

    // The whole branch changes state before any hook runs, so that a hook sees its children as they will be.
    private void RefreshActive()
    {
        if (ShouldBeActive == IsActiveInScene) return;
        SpreadActive();
        RefreshHooks(Game.Current.Hooks);
    }

    private void SpreadActive()
    {
        if (ShouldBeActive == IsActiveInScene) return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene) Deactivations++;
        foreach (var child in _children) child.SpreadActive();
    }

    private void RefreshHooks(Hooks hooks)
    {
        for (var i = 0; i < _components.Count; i++) hooks.Refresh(_components[i]);
        for (var i = 0; i < _children.Count; i++) _children[i].RefreshHooks(hooks);
    }

    /// <summary>Counts the times the object went inactive, which is how its tasks know to stop.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Destroyed, or due to be at the end of the step.</summary>
    public bool IsDoomed => _isDoomed || !IsActiveInScene && Parent?.IsDoomed == true;

    public override string ToString() => Name;
}
