namespace Korvel;

/// <summary>Offers a virtual camera to the <see cref="CameraManager"/> under an id, while it is enabled.</summary>
public class KorvelCamera : Component
{
    internal string m_cameraId = "";
    internal bool m_selectOnEnable = false;
    internal bool m_useDynamicTargetFollow = false;
    internal bool m_useDynamicTargetLookAt = false;
    internal VirtualCamera m_linkedVCam = null!;
    bool m_isPlaying;

    public string id => m_cameraId;
    public VirtualCamera vcam => m_linkedVCam;
    public bool MissingID => string.IsNullOrWhiteSpace(m_cameraId);

    /// <summary>For authoring only: a camera that has come to life keeps its id.</summary>
    public void SetID(string newId)
    {
        if (!m_isPlaying)
            m_cameraId = newId;
    }

    protected override void OnCreate() => m_isPlaying = true;

    protected override void OnEnable()
    {
        var manager = CameraManager.Instance;
        if (MissingID || !manager.Exists())
            return;

        if (m_useDynamicTargetFollow)
            vcam.Follow = manager.dynamicTarget;
        if (m_useDynamicTargetLookAt)
            vcam.LookAt = manager.dynamicTarget;
        manager.RegisterCamera(this, m_selectOnEnable);
    }

    protected override void OnDisable() => CameraManager.Instance?.UnregisterCamera(this);
}
