/*
 * Measures progress by counting: each child that starts raises stepCount, and each that completes
 * ends one step of the group. A child that is cancelled takes the whole group with it.
 */
namespace Korvel.Tasking;

/// <summary>Starts its tasks together, and completes when all that started have completed.</summary>
public class TaskGroup : Task
{
    internal readonly List<Task> taskList = [];

    internal TaskGroup() : base(() => false)
    {
        onCompleteInternal += ClearTasks;
        // The old handlers must go before StartGroup adds them again, or the next pass would count
        // each child twice.
        onLoopCompleteInternal += ClearTasks;
        onLoopCompleteInternal += StartGroup;
        onLoopCompleteInternal += SetTaskPersistent;
        onCancelInternal += CancelGroup;
        onCancelInternal += ClearTasks;
        onStartInternal += StartGroup;
        onStartInternal += SetTaskPersistent;
    }

    private void StartGroup()
    {
        // Without this, a first child that completes at once would meet a stepCount of 1 and end
        // the group before the second had started.
        HoldCompletions();
        foreach (var child in taskList)
        {
            child.onCompleteInternal += CompleteGroup;
            child.onCancelInternal += CancelGroup;
            child.onStartInternal += IncrementStepCount;
            child.Start();
        }
    }

    private void IncrementStepCount() => stepCount++;

    private void CompleteGroup() => RunOnceStepHasBegun(CountCompletedChild);

    private void CountCompletedChild()
    {
        // With 3 children started and 2 completed, 2 + 1 reaches 3. Zeroing stepCount makes
        // Complete see the end of the pass and lets a loop count from 0.
        if (currentStepCount + 1 >= stepCount)
        {
            RemoveOnComplete();
            stepCount = 0;
        }

        this.Complete();
    }

    private void CancelGroup()
    {
        stepCount = 0;
        foreach (var child in taskList)
        {
            if (!child.isCanceled)
                child.Cancel();
        }

        if (!isCanceled)
            this.Cancel();
    }

    private void ClearTasks()
    {
        foreach (var child in taskList)
        {
            child.onCompleteInternal -= CompleteGroup;
            child.onCancelInternal -= CancelGroup;
            child.onStartInternal -= IncrementStepCount;
        }
    }
}
