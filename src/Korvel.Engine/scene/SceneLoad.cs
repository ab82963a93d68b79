namespace Korvel.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
