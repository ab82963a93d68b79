namespace Korvel;

/// <summary>A camera target for as long as something is inside its trigger.</summary>
public class TriggerCameraTarget : Component, ITriggerListener
{
    internal CameraTarget m_targetSettings;
    internal int m_layerToTarget = 0;
    readonly HashSet<SceneObject> objectsInTrigger = [];

    public event Action<SceneObject>? onEnter;

    /// <summary>Raised when the last object leaves, and the target lets go of the camera.</summary>
    public event Action? onActivate;

    public event Action<SceneObject>? onExit;

    /// <summary>Raised when the first object enters, and the target takes hold of the camera.</summary>
    public event Action? onDeactivate;

    protected override void OnAuthor()
    {
        if (m_targetSettings == default)
            m_targetSettings = new(Transform, 1);
        if (Owner.Get<CollisionShape>() is null)
            Owner.Add(new SphereShape { Radius = 1, IsTrigger = true });
    }

    protected override void OnDisable()
    {
        objectsInTrigger.Clear();
        CameraManager.Instance?.RemoveTarget(m_targetSettings);
    }

    public void OnOverlapBegin(CollisionShape other)
    {
        if (!Enabled || !m_layerToTarget.Contains(other.Owner.Layer) || !objectsInTrigger.Add(other.Owner))
            return;

        onEnter?.Invoke(other.Owner);
        if (objectsInTrigger.Count == 1)
        {
            CameraManager.Instance?.AddTarget(m_targetSettings);
            onDeactivate?.Invoke();
        }
    }

    public void OnOverlapEnd(CollisionShape other)
    {
        if (!objectsInTrigger.Remove(other.Owner))
            return;

        onExit?.Invoke(other.Owner);
        if (objectsInTrigger.Count == 0)
        {
            CameraManager.Instance?.RemoveTarget(m_targetSettings);
            onActivate?.Invoke();
        }
    }
}
