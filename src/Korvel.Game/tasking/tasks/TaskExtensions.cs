/*
 * Start runs StartCR, which waits out the delay, turns away duplicates, honours the skip test and
 * the saved progress, and then registers the task and begins a step. Complete ends a step and
 * chooses between the next step, another loop and the finish. Reset clears the counters but not
 * isCompleted or isCanceled, which IsOver still needs.
 */
namespace Korvel.Tasking;

/// <summary>Starts, completes and cancels tasks. Every routine runs on the <see cref="TaskManager"/>.</summary>
public static class TaskExtensions
{
    private static TaskManager Manager => TaskManager.Instance;

    public static void Start(this Task task) => Manager.StartRoutine(StartCR(task));

    /// <summary>Ends the current step, and the task with its last one.</summary>
    public static void Complete(this Task task)
    {
        // Stopped first, so that a completion from outside is not followed by a second one from
        // the predicate.
        task.handleRoutine?.Stop();
        task.onStepEndInternal?.Invoke();
        task.onStepEnd?.Invoke();
        task.onStepComplete?.Invoke();

        // With a stepCount of 3 the count goes to 1 and 2, and at 3 the pass is over.
        if (++task.currentStepCount >= task.stepCount)
        {
            task.currentLoopCount++;
            if (task.isLooping && !StartNextLoop(task))
                return;
        }

        // Also true after a loop, because StartNextLoop has set the count back.
        if (task.currentStepCount < task.stepCount)
        {
            Manager.StartRoutine(NextStepCR(task));
            return;
        }

        Manager.StopCancelRoutine(task);
        // Set before the callbacks, so a listener can start another task with the same
        // description: ContainsDescriptionID ignores a completed one.
        task.isCompleted = true;
        task.onComplete?.Invoke();
        task.onCompleteInternal?.Invoke();
        task.Reset();
    }

    public static void Cancel(this Task? task) => Manager.CancelTask(task);

    public static void CompletePermanent(this Task task)
    {
        if (!task.isCompleted)
            task.Complete();

        // The description is the save key, so a task without one leaves no record.
        if (!string.IsNullOrEmpty(task.description))
            Task.onTaskCompletedPermanent?.Invoke(task.description);
    }

    public static void ClearMilestone(this Task task)
    {
        if (!string.IsNullOrEmpty(task.description))
            Task.onMilestoneClear?.Invoke(task.description);
    }

    internal static void ReadMilestone(this Task task)
    {
        if (Task.onMilestoneRead is { } read)
            task.currentStepCount = read(task.description);
    }

    internal static void Reset(this Task task)
    {
        task.isHandled = false;
        task.currentStepCount = 0;
        task.currentLoopCount = 0;
    }

    private static IEnumerator<Wait> StartCR(Task task)
    {
        if (task.delay > 0)
            yield return Delay(task, task.delay);

        // Tested after the delay, so a cancellation during the wait prevents the start. Tasks
        // without a description never count as duplicates.
        if (task.isCanceled || Manager.ContainsDescriptionID(task.description))
            yield break;

        if (task.skipPredicate?.Invoke() == true)
        {
            task.isCompleted = true;
            // A parent group counts its children in this hook, so it must run before the
            // completion is reported.
            task.onStartInternal?.Invoke();
            task.onCompleteInternal?.Invoke();
            task.Reset();
            yield break;
        }

        task.ReadMilestone();
        // Neither internal hook runs here, so a group does not count this child.
        if (IsSavedAsDone(task))
        {
            task.onAlreadyCompleted?.Invoke();
            yield break;
        }

        // Added before the first step, which may complete at once and has to find the task in the
        // list to remove it.
        Manager.totalTaskList.Add(task);
        task.isCompleted = false;
        task.isCanceled = false;
        task.onStartInternal?.Invoke();
        task.onStart?.Invoke();
        task.StartStep();

        // If the first step ended the task, Complete has already stopped the cancel routine, and
        // nothing would stop one started now.
        if (task.useCancelPredicate && !task.IsOver)
            Manager.HandleCancel(task);
    }

    private static IEnumerator<Wait> NextStepCR(Task task)
    {
        task.isHandled = false;
        if (task.nextStepDelay > 0)
            yield return Delay(task, task.nextStepDelay);

        // The task may have been cancelled during the delay.
        if (!task.IsOver)
            task.StartStep();
    }

    /// <returns>Whether the saved progress leaves a step to run.</returns>
    private static bool StartNextLoop(Task task)
    {
        // A group restarts its children in this hook, with their completions held, so resetting
        // the count below loses none.
        task.onLoopCompleteInternal?.Invoke();
        task.onLoopComplete?.Invoke();
        task.currentStepCount = 0;
        task.ReadMilestone();
        return !IsSavedAsDone(task);
    }

    /// <summary>
    /// For a stepCount of 3, a saved -1 or 4 means done for any task, but a saved 3 only for a
    /// sequence.
    /// </summary>
    private static bool IsSavedAsDone(Task task) =>
        task.currentStepCount < 0
        || task.currentStepCount > task.stepCount
        || (task is Sequence { stepCount: > 0 } && task.currentStepCount == task.stepCount);

    private static Wait Delay(Task task, float seconds) => task.realTimeDelay ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
