/*
 * After each frame, places its own transform at the manager's dynamic target plus m_offset, while
 * a manager exists.
 */
namespace Korvel;

public class DynamicCameraFollower : Component
{
    internal Vector3 m_offset = Vector3.Zero;

    protected override void OnAfterFrame()
    {
        if (CameraManager.Instance.Exists())
            Transform.Position = CameraManager.Instance.dynamicTarget.Position + m_offset;
    }
}
