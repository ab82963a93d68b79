namespace Korvel;

public enum LoadingState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}

/// <summary>Something that is loaded once, and may take several frames over it.</summary>
public class ModuleElement : Component
{
    public LoadingState loadingState { get; protected set; }

    public bool loadingProcessFinished => loadingState is LoadingState.Loaded or LoadingState.Failed;

    public virtual void Load() { }
}
