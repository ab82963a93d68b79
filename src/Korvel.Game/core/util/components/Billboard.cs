/*
 * Copies chosen angles of the main camera to its object, after each frame while m_updateAtRuntime
 * is set or whenever UpdateRot is called. The camera is looked up once, in OnCreate, so UpdateRot
 * does nothing before that or once that camera is gone.
 */
namespace Korvel;

/// <summary>Takes the main camera's angle about each frozen axis.</summary>
public class Billboard : Component
{
    Camera? m_cam;
    internal bool m_updateAtRuntime;
    /// <summary>
    /// True takes the camera's angle, false keeps the object's own. With Y alone set, the object
    /// follows the camera's Y and keeps its X and Z.
    /// </summary>
    internal bool m_freezeRotationOnX = true;
    internal bool m_freezeRotationOnY = true;
    internal bool m_freezeRotationOnZ = true;
    Vector3 m_newRotation;

    public bool UpdateAtRuntime { get => m_updateAtRuntime; set => m_updateAtRuntime = value; }

    protected override void OnCreate() => m_cam = Camera.Main;

    protected override void OnAfterFrame()
    {
        if (m_updateAtRuntime)
            UpdateRot();
    }

    public void UpdateRot()
    {
        if (!m_cam.Exists())
            return;

        var view = m_cam.Transform.Angles;
        var own = Transform.Angles;
        m_newRotation = new(
            m_freezeRotationOnX ? view.X : own.X,
            m_freezeRotationOnY ? view.Y : own.Y,
            m_freezeRotationOnZ ? view.Z : own.Z);
        Transform.Angles = m_newRotation;
    }
}
