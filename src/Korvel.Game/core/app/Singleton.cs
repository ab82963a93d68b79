namespace Korvel;

/// <summary>A manager of which one lives at a time. A second one destroys its whole scene object.</summary>
public class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>None until the first manager has been created: nothing looks one up or makes one.</summary>
    public static T instance { get; private set; } = null!;

    public static T Instance => instance;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Owner.Destroy();
        else
            instance = (T)this;
    }
}
