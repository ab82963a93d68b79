/*
 * Scales an element between its two poses. Unless specified, hidden is zero and visible is the
 * scale found at first use, when the element must have its full scale.
 */
namespace Korvel.UI;

public class ScaleRTV : ATwoPoseRTV<Vector3>
{
    internal bool m_specifyHiddenScale = false;
    internal Vector3 m_hiddenScale = default;
    internal bool m_specifyVisibleScale = false;
    internal Vector3 m_visibleScale = default;

    private protected override (Vector3, Vector3) ComputePoses() =>
        (m_specifyHiddenScale ? m_hiddenScale : default, m_specifyVisibleScale ? m_visibleScale : m_rectTfm.Transform.LocalScale);

    private protected override void MoveTo(PoseChange change, Vector3 pose) => change.Scale(m_rectTfm, pose);
}
