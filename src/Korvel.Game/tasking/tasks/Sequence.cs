/*
 * Treats each child as one step: InitStep starts the child at currentStepCount, and that child's
 * completion completes the step. Cancellation spreads both ways, from the sequence to its running
 * child and from a child to the sequence.
 */
namespace Korvel.Tasking;

/// <summary>Runs its tasks one after another.</summary>
public class Sequence : Task
{
    internal readonly List<Task> taskList = [];

    internal Sequence() : base(() => false)
    {
        onCompleteInternal += ClearTasks;
        onLoopCompleteInternal += ClearTasks;
        onCancelInternal += CancelSequence;
        onCancelInternal += ClearTasks;
    }

    internal override void InitStep()
    {
        HoldCompletions();
        if (taskList.Count == 0)
        {
            // An empty sequence would loop without end, so looping is switched off. The completion
            // is held until StartStep releases it.
            isLooping = false;
            CompleteStep();
            return;
        }

        var child = taskList[currentStepCount];
        child.onCompleteInternal += CompleteStep;
        child.onCancelInternal += CancelSequence;
        // NextStepCR reads the delay from the sequence, so the child's settings are copied up.
        nextStepDelay = child.nextStepDelay;
        realTimeDelay = child.realTimeDelay;
        child.Start();
        base.InitStep();
    }

    private void CompleteStep() => RunOnceStepHasBegun(this.Complete);

    private void CancelSequence()
    {
        foreach (var child in taskList)
        {
            // The isCanceled checks stop child and sequence from cancelling each other in circles.
            if (child.isHandled && !child.isCanceled)
                child.Cancel();
        }

        if (!isCanceled)
            this.Cancel();
    }

    private void ClearTasks()
    {
        foreach (var child in taskList)
        {
            child.onCompleteInternal -= CompleteStep;
            child.onCancelInternal -= CancelSequence;
        }
    }
}
