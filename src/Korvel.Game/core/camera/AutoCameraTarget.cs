namespace Korvel;

/// <summary>A camera target for as long as it is enabled.</summary>
public class AutoCameraTarget : Component
{
    internal CameraTarget m_targetSettings;

    protected override void OnAuthor()
    {
        if (m_targetSettings == default)
            m_targetSettings = new(Transform, 1);
    }

    protected override void OnEnable() => CameraManager.Instance?.AddTarget(m_targetSettings);

    protected override void OnDisable() => CameraManager.Instance?.RemoveTarget(m_targetSettings);
}
