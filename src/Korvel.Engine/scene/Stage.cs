/*
 * Keeps the roots of the placed object trees and drives their components through the phases of a
 * frame. The constructor ties each phase to one step: start newcomers, visit the three handler
 * lists, then destroy and bury. A change to the tree borrows a batch from BeginBatch, lets
 * SceneObject.Spread settle the state and fill it, and ends in RunBatch, which refreshes the
 * gathered components. Destroyed things queue in unburied until the cleanup phase takes them out.
 */
namespace Korvel.Engine;

/// <summary>Holds the objects that take part in the game, and calls their components.</summary>
public sealed class Stage : RuntimeSystem
{
    /// <summary>
    /// Each list sits at the index equal to its Handler value, which the constructor relies on when
    /// it casts a Handler to an index.
    /// </summary>
    readonly HandlerList[] lists = [new(Handler.PhysicsStep), new(Handler.Frame), new(Handler.AfterFrame)];
    readonly List<SceneObject> roots = [];
    readonly List<Component> unstarted = [];
    readonly List<(SceneObject Object, float Time)> doomed = [];
    readonly List<IMortal> unburied = [];
    readonly Stack<List<Component>> spareBatches = [];

    public Stage()
    {
        On(FramePhase.Start, StartNewcomers);
        On(FramePhase.PhysicsHandlers, lists[(int)Handler.PhysicsStep].Visit);
        On(FramePhase.Frame, lists[(int)Handler.Frame].Visit);
        On(FramePhase.AfterFrame, lists[(int)Handler.AfterFrame].Visit);
        On(FramePhase.Cleanup, Bury);
    }

    /// <summary>The placed objects that have no parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => Current.roots;

    internal static Stage Current => Runtime.Use<Stage>();

    /// <summary>Puts finished trees on the stage together: all are there before the first creation handler runs.</summary>
    public static void Place(params ReadOnlySpan<SceneObject> trees)
    {
        var stage = Current;
        var batch = stage.BeginBatch();
        foreach (var tree in trees)
        {
            if (tree.IsPlaced || tree.Transform.Parent is not null)
                throw new InvalidOperationException($"{tree.Name} is on the stage or has a parent already.");
            stage.roots.Add(tree);
            tree.Spread(placed: true, parentActive: true, batch);
        }
        stage.RunBatch(batch);
    }

    /// <summary>A new, empty object that is on the stage at once.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        Place(spawned);
        return spawned;
    }

    /// <summary>Searches the whole stage: for start-up and tools, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Current.roots)
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static void NotifyPause(bool paused) => Broadcast(paused ? Handler.Pause : Handler.Resume);

    public static void NotifyFocus(bool focused) => Broadcast(focused ? Handler.GainFocus : Handler.LoseFocus);

    public static void NotifyQuit() => Broadcast(Handler.Quit);

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void StartLater(Component component) => unstarted.Add(component);

    /// <summary>
    /// The due time is fixed here: asked at 10 with 2.5 seconds, the object goes in the first
    /// cleanup where Clock.Time has reached 12.5.
    /// </summary>
    internal void DestroyLater(SceneObject victim, float seconds) => doomed.Add((victim, Clock.Time + seconds));

    internal void BuryLater(IMortal destroyed) => unburied.Add(destroyed);

    internal void Enlist(Component component)
    {
        var handlers = Handlers.Of(component.GetType());
        foreach (var list in lists)
        {
            if (handlers.Has(list.Handler))
                list.Add(component);
        }
    }

    internal void Dismiss(Component component)
    {
        foreach (var list in lists)
            list.Remove(component);
    }

    /// <summary>A list for the components that one change touches. Changes nest, so each needs its own.</summary>
    internal List<Component> BeginBatch() => spareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>
    /// Refreshing may change the tree again and start a nested batch, so this list returns to the
    /// spares only after its loop is done.
    /// </summary>
    internal void RunBatch(List<Component> batch)
    {
        SortByCreationOrder(batch);
        foreach (var component in batch)
            component.Refresh();
        EndBatch(batch);
    }

    void EndBatch(List<Component> batch)
    {
        batch.Clear();
        spareBatches.Push(batch);
    }

    // An insertion sort: stable, and a single pass when nobody asks for a special place.
    static void SortByCreationOrder(List<Component> batch)
    {
        // Only a strictly greater neighbour is passed: orders 0, 0, -5 become -5, 0, 0, with the
        // two zeros still in their old order.
        for (var i = 1; i < batch.Count; i++)
        {
            for (var j = i; j > 0 && batch[j - 1].CreationOrder > batch[j].CreationOrder; j--)
                (batch[j - 1], batch[j]) = (batch[j], batch[j - 1]);
        }
    }

    static void Broadcast(Handler handler)
    {
        // FindAll returns a new list, so handlers may change the tree during the loop; it leaves
        // out switched-off objects and all below them.
        foreach (var component in FindAll<Component>())
        {
            if (component.Exists())
                component.CallIfCreated(handler);
        }
    }

    void StartNewcomers()
    {
        // Count is read anew on each turn, so a component queued by a Start call is started in
        // this same pass.
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].Start();
        unstarted.Clear();
    }

    void Bury()
    {
        // Comes before the burial loop because Destroy only marks and queues: what falls due now
        // is buried in this same cleanup.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time)
                doomed[i].Object.Destroy();
        }
        doomed.RemoveAll(static entry => entry.Object.IsDestroyed);

        // By index, as a destroy handler may queue more, and those are buried in this pass too.
        for (var i = 0; i < unburied.Count; i++)
        {
            if (unburied[i] is Component component)
                component.Owner.Bury(component);
            else
                ((SceneObject)unburied[i]).Bury();
        }
        unburied.Clear();
    }
}
