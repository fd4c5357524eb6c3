namespace Kablooey.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Outside a build, on an active object, its create and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object != null) throw new InvalidOperationException($"{component} is already on an object.");
        component.Object = this;
        _components.Add(component);
        component.OnAttach();
        Game.Current.Hooks.Refresh(component);
        return component;
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed) return match;
        }
        return null;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Searches this object and its descendants, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (_isDoomed || !includeInactive && !IsActiveInScene) return null;
        if (Find<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if (child.FindBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class => FindAllBelow(new List<T>(), includeInactive);

    /// <summary>Fills a list, emptied first, from this object and its descendants: for a search made every frame.</summary>
    public List<T> FindAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (_isDoomed || !includeInactive && !IsActiveInScene) return;
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed) found.Add(match);
        }
        foreach (var child in _children) child.Collect(found, includeInactive);
    }

    internal void Detach(Component component) => _components.Remove(component);
}
