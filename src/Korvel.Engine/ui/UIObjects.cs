namespace Korvel.Engine;

/// <summary>Short ways to add UI objects.</summary>
public static class UIObjects
{
    /// <summary>Adds a child that covers this object's rectangle.</summary>
    public static SceneObject AddStretched(this SceneObject parent, string name, float margin = 0) =>
        UIRect.Of(parent.AddChild(name)).Stretch(margin, margin, margin, margin).Owner;

    /// <summary>Adds a child whose <paramref name="anchor"/> point is held to the same point of this object's rectangle.</summary>
    public static SceneObject AddPinned(
        this SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        UIRect.Of(parent.AddChild(name)).Pin(anchor, position, size, pivot).Owner;
}
