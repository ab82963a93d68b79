namespace Korvel;

/// <summary>A singleton that survives scene changes.</summary>
public class SingletonPersistant<T> : Singleton<T> where T : SingletonPersistant<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance == this)
            Owner.KeepAcrossScenes();
    }
}
