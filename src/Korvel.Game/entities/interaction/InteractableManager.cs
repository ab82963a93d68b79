/*
 * Keeps the enabled interactables in two views, one flat list and one list per class.
 * AInteractable adds and removes itself through SetAvailable as it is enabled and disabled. The
 * queries choose a view and pass it to Find, which takes the first entry or starts at a random
 * one. Queries given an entity check CanInteract; those without one return a task whether or not
 * anybody can use it.
 */
namespace Korvel;

/// <summary>Lists the enabled interactables, which behaviour trees know as tasks.</summary>
public class InteractableManager : SingletonPersistant<InteractableManager>
{
    LoadingElement m_loadingElement = null!;
    readonly List<AInteractable> m_availableInteractables = [];

    /// <summary>By exact class: a query for a class does not find its subclasses.</summary>
    readonly Dictionary<Type, List<AInteractable>> m_availableInteractableByType = [];

    public int availableInteractablesCount => m_availableInteractables.Count;

    /// <summary>
    /// Both views must change together. Calls are expected in pairs: a task added twice is listed
    /// twice, and one removal takes out a single entry.
    /// </summary>
    public void SetAvailable(AInteractable task, bool available)
    {
        if (available)
        {
            m_availableInteractables.Add(task);
            if (!m_availableInteractableByType.TryGetValue(task.GetType(), out var ofType))
                m_availableInteractableByType[task.GetType()] = ofType = [];
            ofType.Add(task);
        }
        else
        {
            m_availableInteractables.Remove(task);
            m_availableInteractableByType.GetValueOrDefault(task.GetType())?.Remove(task);
        }
    }

    public AInteractable? GetFirstAvailableTask() => Find(m_availableInteractables, random: false);

    public AInteractable? GetFirstAvailableTask(Entity? entity) => Find(m_availableInteractables, random: false, entity);

    public AInteractable? GetRandomAvailableTask() => Find(m_availableInteractables, random: true);

    public AInteractable? GetRandomAvailableTask(Entity? entity) => Find(m_availableInteractables, random: true, entity);

    /// <summary>
    /// The cast holds because ListOf returns only tasks whose exact class is T.
    /// </summary>
    public T? GetFirstAvailableTask<T>() where T : AInteractable => (T?)Find(ListOf<T>(), random: false);

    public T? GetFirstAvailableTask<T>(Entity? entity) where T : AInteractable => (T?)Find(ListOf<T>(), random: false, entity);

    public T? GetRandomAvailableTask<T>() where T : AInteractable => (T?)Find(ListOf<T>(), random: true);

    public T? GetRandomAvailableTask<T>(Entity? entity) where T : AInteractable => (T?)Find(ListOf<T>(), random: true, entity);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    /// <summary>
    /// There is nothing to prepare, so loading ends at once.
    /// </summary>
    void Load() => m_loadingElement.EndLoading(true, "");

    /// <summary>
    /// A class that has never been listed gets an empty list, which Find answers with null.
    /// </summary>
    IReadOnlyList<AInteractable> ListOf<T>() =>
        m_availableInteractableByType.TryGetValue(typeof(T), out var tasks) ? tasks : Array.Empty<AInteractable>();

    static AInteractable? Find(IReadOnlyList<AInteractable> tasks, bool random) =>
        tasks.Count == 0 ? null : tasks[StartIn(tasks, random)];

    /// <summary>
    /// Passing null for the entity does not lift the check; it still goes to CanInteract.
    /// </summary>
    static AInteractable? Find(IReadOnlyList<AInteractable> tasks, bool random, Entity? entity)
    {
        var start = StartIn(tasks, random);
        for (var i = 0; i < tasks.Count; i++)
        {
            // Wraps round so that each task is tried once: with three tasks and a start of 2, the
            // order is 2, 0, 1. An empty list skips the loop, so there is no division by zero.
            var task = tasks[(start + i) % tasks.Count];
            if (task.CanInteract(entity))
                return task;
        }

        return null;
    }

    /// <summary>
    /// An empty list starts at 0, without drawing from an empty range.
    /// </summary>
    static int StartIn(IReadOnlyList<AInteractable> tasks, bool random) => random && tasks.Count > 0 ? Chance.Range(0, tasks.Count) : 0;
}
