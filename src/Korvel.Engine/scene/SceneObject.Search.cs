namespace Korvel.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of that class or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is an authoring mistake.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then upward.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then downward, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.Owner.IsSwitchedOn) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All matches on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found);
        foreach (var child in Transform.ChildSpan)
            child.Owner.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.ChildSpan)
        {
            if ((child.Owner.Name == name ? child.Owner : child.Owner.FindDescendant(name)) is { IsDestroyed: false } found)
                return found;
        }
        return null;
    }

    internal void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsSwitchedOn)
            return;
        Collect(found);
        foreach (var child in Transform.ChildSpan)
            child.Owner.CollectInChildren(found, includeInactive);
    }

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
