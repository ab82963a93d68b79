/*
 * Wraps a delegate in an object whose + and - change it in place and return the same instance, so
 * += on a field keeps one subscriber list for all who hold that object.
 */
namespace Korvel.Tasking;

/// <summary>A game event that tasks can complete on.</summary>
public class TaskableAction
{
    private Action? action;

    public static TaskableAction operator +(TaskableAction source, Action callback)
    {
        source.action += callback;
        return source;
    }

    public static TaskableAction operator -(TaskableAction source, Action callback)
    {
        source.action -= callback;
        return source;
    }

    /// <summary>
    /// Without subscribers the delegate is null, and the call does nothing.
    /// </summary>
    public void Invoke() => action?.Invoke();
}
