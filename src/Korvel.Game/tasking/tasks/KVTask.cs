namespace Korvel.Tasking;

/// <summary>Makes tasks. Configure one with <see cref="TaskSettingsExtensions"/>, then start it.</summary>
public static class KVTask
{
    public static Step CreateTask(Func<bool> completionPredicate) => new(completionPredicate);

    public static Step CreateTask(TaskableAction source) => new(source);

    public static Step CreateTask(ITaskableAction source) => new(source);

    public static Sequence Sequence() => new();

    public static TaskGroup Group() => new();

    /// <returns>How many tasks were cancelled.</returns>
    public static int CancelAll() => TaskManager.Instance.CancelAll();
}
