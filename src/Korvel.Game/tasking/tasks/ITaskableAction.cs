namespace Korvel;

/// <summary>An event source that a task can wait on.</summary>
public interface ITaskableAction
{
    void Subscribe(Action callback);

    void Unsubscribe(Action callback);
}
