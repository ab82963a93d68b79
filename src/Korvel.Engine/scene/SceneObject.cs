namespace Korvel.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new one is dormant, so that it can be built and wired in peace:
/// it comes to life when it is placed on the <see cref="Stage"/> or given a parent that is.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; physics and cameras choose objects by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>On the stage and switched on, as all its parents are.</summary>
    public bool IsActive { get; private set; }

    public bool IsPlaced { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a dormant object this runs the component's authoring hook; on an active one, its creation handler.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an owner.");

        component.Owner = this;
        components.Add(component);
        component.OnAttach(keptWorldPose: false);
        if (IsDestroyed)
            component.MarkDestroyed();
        else if (IsPlaced)
            component.Refresh();
        else
            component.Author();
        return component;
    }

    /// <summary>A new, empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 at = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = at;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active)
            return;
        IsSwitchedOn = active;
        if (IsPlaced)
            Refresh();
    }

    /// <summary>Lets this object's whole tree outlive the loading of another scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.IsKeptAcrossScenes = true;

    /// <summary>The object and its children stop and count as none at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Stage.Current.BuryLater(this);
        if (IsPlaced)
            Refresh();
    }

    /// <summary>Destroys the object after a span of scaled time.</summary>
    public void DestroyAfter(float seconds) => Stage.Current.DestroyLater(this, seconds);

    public override string ToString() => Name;

    internal void OnParentChanged(bool wasRoot, bool keptWorldPose)
    {
        var parent = Parent;
        if (IsPlaced && parent is { IsPlaced: false })
            throw new InvalidOperationException($"{Name} is on the stage, and cannot go under {parent.Name}, which is not.");

        if (IsPlaced && wasRoot)
            Stage.Current.RemoveRoot(this);
        if (IsPlaced && parent is null)
            Stage.Current.AddRoot(this);

        for (var i = 0; i < components.Count; i++)
            components[i].OnAttach(keptWorldPose);

        if (parent is { IsDestroyed: true })
            Destroy();
        else if (IsPlaced || parent is { IsPlaced: true })
            Refresh();
    }

    /// <summary>Settles the whole tree's state first, gathering the components to tell, so that no handler sees it half done.</summary>
    internal void Spread(bool placed, bool parentActive, List<Component> changed)
    {
        var active = placed && parentActive && IsSwitchedOn && !IsDestroyed;
        if (placed == IsPlaced && active == IsActive)
            return;

        if (active != IsActive)
            changed.AddRange(components);
        (IsPlaced, IsActive) = (placed, active);
        foreach (var child in Transform.ChildSpan)
            child.Owner.Spread(placed, active, changed);
    }

    internal void Bury(Component component)
    {
        if (components.Remove(component))
            component.CallIfCreated(Handler.Destroy);
    }

    internal void Bury()
    {
        if (IsPlaced && Parent is null)
            Stage.Current.RemoveRoot(this);
        SayFarewell();
        Transform.Detach();
    }

    void SayFarewell()
    {
        if (!IsPlaced)
            return;
        IsPlaced = false;
        for (var i = 0; i < components.Count; i++)
            components[i].CallIfCreated(Handler.Destroy);
        components.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SayFarewell();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in Transform.ChildSpan)
            child.Owner.MarkDestroyed();
    }

    void Refresh()
    {
        var stage = Stage.Current;
        var batch = stage.BeginBatch();
        Spread(placed: true, Parent?.IsActive ?? true, batch);
        stage.RunBatch(batch);
    }
}
