namespace Korvel.Engine;

/// <summary>
/// A named recipe for an object tree. The builder fills a dormant root and returns what callers care about: usually its main
/// component, or the root itself.
/// </summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) where T : class
{
    T? prototype;
    WeakReference<Runtime>? prototypeRuntime;

    public string Name => name;

    /// <summary>One dormant copy, for reading authored fields. It is never placed.</summary>
    public T Prototype
    {
        get
        {
            // A builder may hand out data assets, and those belong to one run.
            if (prototypeRuntime is null || !prototypeRuntime.TryGetTarget(out var builtIn) || builtIn != Runtime.Current)
                (prototype, prototypeRuntime) = (build(new SceneObject(name)), new(Runtime.Current));
            return prototype!;
        }
    }

    /// <summary>Builds a copy and places it, with its authored pose relative to the parent. Its creation handlers run inside this call.</summary>
    public T Instantiate(Transform? parent = null)
    {
        var root = new SceneObject(name);
        var result = build(root);
        Place(root, parent);
        return result;
    }

    /// <summary>Like <see cref="Instantiate(Transform)"/>, at a pose in the world.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = new SceneObject(name);
        var result = build(root);
        root.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        root.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(root, parent);
        return result;
    }

    /// <summary>Builds a copy as a piece of a larger tree that is being authored.</summary>
    public T BuildUnder(SceneObject parent, Vector3 at = default) => build(parent.AddChild(name, at));

    public override string ToString() => name;

    static void Place(SceneObject root, Transform? parent)
    {
        if (parent is null)
            Stage.Place(root);
        else
            root.Transform.SetParent(parent, keepWorldPose: false);
    }
}
