/*
 * Holds a task's state and hooks and begins its steps, while TaskExtensions moves it along and
 * TaskManager hosts the routines. A predicate task is polled by a routine; an action task
 * subscribes Complete when a step starts and unsubscribes when it ends. StartStep initializes the
 * step, hands the task to the manager, and only then releases the completions held back meanwhile.
 */
namespace Korvel.Tasking;

public delegate void TaskCallback();

/// <summary>A piece of guided behaviour that waits for a condition or an event. Made by <see cref="KVTask"/>.</summary>
public class Task
{
    public enum Type { Predicate, Action }

    public enum HandMode { None, Focus, Drag }

    /// <summary>The saved progress of a task that is finished for good.</summary>
    public const int FinishedForGood = -1;

    /// <summary>
    /// TaskManager.Load connects these to the save data. While onMilestoneRead is null, the step
    /// count is left as it is.
    /// </summary>
    public static Action<string>? onMilestoneClear;
    public static Action<string, int>? onMilestoneSet;
    public static Func<string, int>? onMilestoneRead;
    public static Action<string>? onTaskCompletedPermanent;

    public bool isCompleted;
    public bool isCanceled;
    public bool isLooping;

    internal Func<bool>? skipPredicate;
    internal Func<bool> completeWaitUntil = () => true;
    internal Func<bool> cancelWaitUntil = () => false;
    /// <summary>
    /// Set for predicate tasks only, once per step; completing or cancelling stops it.
    /// </summary>
    internal Routine? handleRoutine;
    internal Routine? cancelRoutine;

    /// <summary>
    /// Starting and cancelling run the internal hook before the plain one. Finishing runs
    /// onComplete first, so its listeners still find the task in the manager's list.
    /// </summary>
    internal TaskCallback? onStartInternal;
    internal TaskCallback? onStepStartInternal;
    internal TaskCallback? onStepEndInternal;
    internal TaskCallback? onCancelInternal;
    internal TaskCallback? onCompleteInternal;
    internal TaskCallback? onLoopCompleteInternal;

    internal TaskCallback? onStart;
    internal TaskCallback? onStepEnd;
    internal TaskCallback? onComplete;
    internal TaskCallback? onStepComplete;
    internal TaskCallback? onCancel;
    internal TaskCallback? onLoopComplete;
    internal TaskCallback? onAlreadyCompleted;

    internal float delay;
    internal float nextStepDelay;
    internal bool realTimeDelay;
    internal ArrowInstance? arrow;

    // A child can complete inside the call that starts it. Its composite hears of that only once its own step has begun.
    private Queue<TaskCallback>? m_heldCompletions;
    private bool m_isHoldingCompletions;

    internal Task() : this(() => true)
    {
    }

    internal Task(Func<bool> completionPredicate)
    {
        type = Type.Predicate;
        completeWaitUntil = completionPredicate;
        RemoveOnComplete();
    }

    internal Task(TaskableAction source) : this(complete => source += complete, complete => source -= complete)
    {
    }

    internal Task(ITaskableAction source) : this(source.Subscribe, source.Unsubscribe)
    {
    }

    private Task(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        type = Type.Action;
        // Each lambda makes a new delegate from this.Complete, yet the two are equal, because
        // delegates compare by method and target.
        onStepStartInternal += () => subscribe(this.Complete);
        onStepEndInternal += () => unsubscribe(this.Complete);
        RemoveOnComplete();
    }

    public Type type { get; internal set; }

    /// <summary>The task's identity among running tasks, and the key of its saved progress.</summary>
    public string description { get; internal set; } = "";

    public int stepCount { get; internal set; }
    public int currentStepCount { get; internal set; }
    public int currentLoopCount { get; internal set; }
    public bool isHandled { get; internal set; }
    public bool useCancelPredicate { get; internal set; }
    public bool useArrow { get; internal set; }
    public bool useUITutorial { get; internal set; }
    public HandMode handMode { get; internal set; }

    internal bool IsOver => isCompleted || isCanceled;

    internal void StartStep()
    {
        InitStep();
        // InitStep can already end the task, for instance when a child cancels; no routine must be
        // started then.
        if (!IsOver)
            TaskManager.Instance.HandleTask(this);

        m_isHoldingCompletions = false;
        while (m_heldCompletions is { Count: > 0 })
        {
            // Taken out before it runs, because a completion can begin the next step, whose own
            // StartStep then carries on with the rest of the queue.
            var completion = m_heldCompletions.Dequeue();
            // An earlier completion in the queue may have ended the task, and the remaining ones
            // are then discarded.
            if (!IsOver)
                completion();
        }
    }

    internal virtual void InitStep() => onStepStartInternal?.Invoke();

    private protected void RemoveOnComplete() => onCompleteInternal += RemoveFromManager;

    /// <summary>
    /// Removes one handler and does nothing if there is none, so TaskGroup can add it again for its
    /// last step.
    /// </summary>
    private protected void SetTaskPersistent() => onCompleteInternal -= RemoveFromManager;

    private protected void HoldCompletions() => m_isHoldingCompletions = true;

    private protected void RunOnceStepHasBegun(TaskCallback completion)
    {
        // A child that ends frames later finds the flag off and completes at once; one that ends
        // during its own start waits in the queue.
        if (m_isHoldingCompletions)
            (m_heldCompletions ??= []).Enqueue(completion);
        else
            completion();
    }

    private void RemoveFromManager() => TaskManager.Instance.totalTaskList.Remove(this);
}
