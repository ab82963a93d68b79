namespace Korvel.Tasking;

/// <summary>Hosts the routines of all tasks, and connects them to the save data and the tutorial's visuals.</summary>
public partial class TaskManager : SingletonPersistant<TaskManager>
{
    private LoadingElement m_loadingElement = null!;

    /// <summary>The running tasks, in the order in which they started.</summary>
    internal readonly List<Task> totalTaskList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    internal void HandleTask(Task task)
    {
        if (task.type == Task.Type.Action)
            task.isHandled = true;
        else
            task.handleRoutine = StartRoutine(HandleTaskCompletionRoutine(task));
    }

    internal void HandleCancel(Task task) => task.cancelRoutine = StartRoutine(HandleTaskCancelationRoutine(task));

    internal void StopCancelRoutine(Task task)
    {
        if (task.useCancelPredicate)
            task.cancelRoutine?.Stop();
    }

    internal bool CancelTask(Task? task)
    {
        if (task == null)
            return false;

        task.handleRoutine?.Stop();
        StopCancelRoutine(task);
        task.isCanceled = true;
        task.onStepEnd?.Invoke();
        task.onStepEndInternal?.Invoke();
        task.onCancelInternal?.Invoke();
        task.onCancel?.Invoke();
        task.Reset();
        totalTaskList.Remove(task);
        return true;
    }

    internal int CancelAll()
    {
        // Cancelling one task can take others with it, so the list may run out early.
        int canceled = 0;
        for (int turns = totalTaskList.Count; turns > 0 && totalTaskList.Count > 0; turns--)
        {
            if (CancelTask(totalTaskList[^1]))
                canceled++;
        }

        return canceled;
    }

    internal bool ContainsDescriptionID(string? description) =>
        !string.IsNullOrEmpty(description) && totalTaskList.Find(task => task.description == description) is { isCompleted: false };

    private void Load()
    {
        Task.onMilestoneClear += OnMilestoneClear;
        Task.onMilestoneSet += OnMilestoneSet;
        Task.onMilestoneRead += OnMilestoneRead;
        Task.onTaskCompletedPermanent += OnTaskCompletedPermanent;
        m_loadingElement.EndLoading(true, "");
    }

    private void OnMilestoneClear(string key) => GameDatas.current.OnMilestoneClear(key);

    private void OnMilestoneSet(string key, int value) => GameDatas.current.OnMilestoneSet(key, value);

    private int OnMilestoneRead(string key) => GameDatas.current.OnMilestoneRead(key);

    private void OnTaskCompletedPermanent(string key) => GameDatas.current.OnTaskCompletedPermanent(key);

    private static IEnumerator<Wait> HandleTaskCompletionRoutine(Task task)
    {
        yield return Wait.Frame;
        task.isHandled = true;
        yield return Wait.For(Until(task.completeWaitUntil));
        task.Complete();
    }

    private static IEnumerator<Wait> HandleTaskCancelationRoutine(Task task)
    {
        yield return Wait.Frame;
        yield return Wait.For(Until(task.cancelWaitUntil));
        task.Cancel();
    }

    // The runtime's own condition wait first looks in the frame after it begins, which would add a frame to the one above.
    private static IEnumerator<Wait> Until(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.Frame;
    }
}
