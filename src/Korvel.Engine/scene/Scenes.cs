namespace Korvel.Engine;

/// <summary>A recipe for a scene: its builder returns dormant root objects, wired to each other.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build)
{
    public const string Extension = ".scene";

    public string Path => $"scenes/{Name}{Extension}";
}

/// <summary>The game's scenes, by index. Loading one destroys every object that was not asked to be kept.</summary>
public sealed class Scenes : RuntimeSystem
{
    readonly List<Scene> scenes = [];
    SceneObject[]? arriving;
    int activeIndex = -1;
    Action? loaded;

    /// <summary>Raised when a scene's objects have been created, before their start handlers.</summary>
    public static event Action Loaded { add => Current.loaded += value; remove => Current.loaded -= value; }

    public static IReadOnlyList<Scene> All => Current.scenes;

    public static int ActiveIndex => Current.activeIndex;

    /// <summary>The roots of the first scene while it waits for the start-up hook.</summary>
    public static IReadOnlyList<SceneObject> ArrivingRoots => Current.arriving ?? [];

    static Scenes Current => Runtime.Use<Scenes>();

    public static void Add(params ReadOnlySpan<Scene> added) => Current.scenes.AddRange(added);

    /// <summary>Opens the first scene. The hook runs before any of its objects comes to life, and may load another instead.</summary>
    public static void Start(int index, Action? startupHook = null)
    {
        Current.Prepare(index);
        startupHook?.Invoke();
        Current.Activate();
    }

    public static void Load(int index)
    {
        Current.Prepare(index);
        Current.Activate();
    }

    /// <summary>Loads over the next frames: one to build the scene, one to bring it to life, one for its start handlers.</summary>
    public static SceneLoad BeginLoading(int index)
    {
        var load = new SceneLoad();
        Routine.Start(Current.LoadGradually(Current.scenes[index], index, load));
        return load;
    }

    IEnumerator<Wait> LoadGradually(Scene scene, int index, SceneLoad load)
    {
        yield return Wait.Frame;
        SceneObject[] roots = [.. scene.Build()];
        load.Progress = 0.9f;

        yield return Wait.Frame;
        (arriving, activeIndex) = (roots, index);
        Activate();
        load.Progress = 1;

        yield return Wait.Frame;
        load.Complete();
    }

    void Prepare(int index) => (arriving, activeIndex) = ([.. scenes[index].Build()], index);

    void Activate()
    {
        if (arriving is not { } roots)
            return;

        arriving = null;
        foreach (var root in Stage.Roots.Where(root => !root.IsKeptAcrossScenes).ToArray())
            root.Destroy();
        Stage.Place(roots);
        Runtime.Guard(loaded);
    }
}
